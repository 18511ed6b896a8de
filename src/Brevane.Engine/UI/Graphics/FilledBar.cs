/*
 * Paints the track, then a pill over it whose width runs from a full circle to the whole bar: at
 * 100 by 20, an Amount of 0.5 gives 60.
 */
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A pill that fills from the left.</summary>
public sealed class FilledBar : FilledGraphic
{
    protected override void Draw(Painter painter, SKRect bounds)
    {
        painter.FillBox(bounds, Shape.Round, Track);
        bounds.Right = float.Lerp(bounds.Height, bounds.Width, Amount);
        if (Amount > 0)
            painter.FillBox(bounds, Shape.Round, Color);
    }
}
