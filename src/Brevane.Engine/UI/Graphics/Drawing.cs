using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>Vector art on a square grid: an icon or an illustration.</summary>
/// <param name="grid">The side of the grid in the units of the paths.</param>
/// <param name="inks">Its paths, back to front.</param>
public sealed class Drawing(float grid, params Ink[] inks)
{
    /// <summary>Draws as large as fits in the middle of a rectangle, with every colour multiplied by a tint.</summary>
    public void Draw(Painter painter, SKRect bounds, Color tint)
    {
        var side = Math.Min(bounds.Width, bounds.Height);
        painter.Canvas.Save();
        painter.Canvas.Translate(bounds.MidX - side / 2, bounds.MidY - side / 2);
        painter.Canvas.Scale(side / grid);
        foreach (var ink in inks)
            ink.Draw(painter, tint);

        painter.Canvas.Restore();
    }
}
