/*
 * Strokes a full oval as the track and an arc over it for the filled share.
 */
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class FilledRing : FilledGraphic
{
    public float Thickness { get; init; } = 16;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // A stroke is centred on its path, so half the thickness is taken off each side to stay
        // within the bounds.
        bounds.Inflate(-Thickness / 2, -Thickness / 2);
        if (Track.A > 0)
            painter.Canvas.DrawOval(bounds, painter.Stroke(Track, Thickness));

        if (Amount > 0)
            painter.Canvas.DrawArc(bounds, -90, 360 * Amount, useCenter: false, painter.Stroke(Color, Thickness));
    }
}
