using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A rectangle, which a radius rounds into a card, a pill or a circle.</summary>
public class Shape : Graphic
{
    /// <summary>A radius that rounds the short sides completely.</summary>
    public const float Round = float.MaxValue;

    public Shape(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
    }

    public float Radius { get; }

    /// <summary>When above 0, only a line of this width is drawn, inside the edge.</summary>
    public float Outline { get; init; }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Outline == 0)
        {
            painter.FillBox(bounds, Radius, Color);
            return;
        }

        bounds.Inflate(-Outline / 2, -Outline / 2);
        var radius = Math.Min(Radius - Outline / 2, Math.Min(bounds.Width, bounds.Height) / 2);
        painter.Canvas.DrawRoundRect(bounds, radius, radius, painter.Stroke(Color, Outline));
    }
}
