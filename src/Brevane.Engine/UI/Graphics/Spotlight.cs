using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// Covers everything but its own rectangle. If it catches the pointer, it too does so everywhere else.
/// </summary>
public sealed class Spotlight : Graphic
{
    public float Radius { get; init; }

    protected internal override bool Contains(Vector2 point, Vector2 size) => !base.Contains(point, size);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var everything = new SKRoundRect(SKRect.Inflate(bounds, Viewport.WorldSize.X, Viewport.WorldSize.Y));
        using var hole = new SKRoundRect(bounds, Radius);
        painter.Canvas.DrawRoundRectDifference(everything, hole, painter.Fill(Color));
    }
}
