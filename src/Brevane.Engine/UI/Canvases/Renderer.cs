/*
 * Draws the shown canvases onto a Skia target, back to front, by walking the tree below each one.
 * A matrix from local units to target pixels and a running product of opacity are handed down the
 * walk, and nodes that can't be seen end it early.
 */
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>Draws the canvases. This is the only place where y is flipped.</summary>
internal sealed class Renderer : IDisposable
{
    private const float Invisible = 1f / 255;

    private readonly Painter _painter = new();

    public void Draw(SKCanvas target, Color background)
    {
        var origin = target.TotalMatrix;
        var scale = Viewport.PixelsPerUnit;
        // Enter replaces the target's matrix, so the target's own offset is folded in here. World
        // (0, 0) lands at the bottom left, Viewport.Height pixels down.
        var worldToPixels = new Matrix3x2(scale, 0, 0, -scale, origin.TransX, origin.TransY + Viewport.Height);

        _painter.Canvas = target;
        var saved = target.Save();
        target.ClipRect(SKRect.Create(Viewport.Width, Viewport.Height));
        target.Clear(background.ToSkia());

        foreach (var canvas in Canvas.Layers)
        {
            if (canvas is { IsShown: true, Parent: { } parent })
                Draw(canvas, parent.Size, parent.LocalToWorld * worldToPixels, InheritedAlpha(parent));
        }

        target.RestoreToCount(saved);
    }

    public void Dispose() => _painter.Dispose();

    private static float InheritedAlpha(SceneObject? node) =>
        node is null ? 1 : node.Alpha * InheritedAlpha(node.Parent);

    private void Draw(SceneObject node, Vector2 parentSize, Matrix3x2 parentToPixels, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.Active || !node.Visible || node.Scale == 0 || alpha < Invisible)
            return;

        var size = node.Place.SizeIn(parentSize);
        var toPixels = node.LocalToParent(parentSize) * parentToPixels;
        var bounds = new SKRect(0, 0, size.X, size.Y);

        if (node is Graphic graphic)
        {
            Enter(toPixels, size);
            _painter.Alpha = alpha;
            graphic.Paint(_painter, bounds);
        }

        // Set after the object's own painting, so only its children are cut. The clip outlasts the
        // matrices they set, until Restore.
        if (node.ClipsChildren)
        {
            _painter.Canvas.Save();
            Enter(toPixels, size);
            _painter.Canvas.ClipRect(bounds);
        }

        foreach (var child in node.ChildSpan)
        {
            // A nested canvas gets its turn from Layers and would otherwise be drawn twice.
            if (child is not Canvas)
                Draw(child, size, toPixels, alpha);
        }

        if (node.ClipsChildren)
            _painter.Canvas.Restore();
    }

    /// <summary>Makes the Skia canvas count from the object's top left corner, with y growing downward.</summary>
    private void Enter(Matrix3x2 toPixels, Vector2 size)
    {
        // With a height of 10, y = 0 at the top becomes local 10. SKMatrix takes its values row by
        // row for column vectors, hence M21 before M12.
        var m = new Matrix3x2(1, 0, 0, -1, 0, size.Y) * toPixels;
        _painter.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
