/*
 * Draws the texture's pixels through a rounded clip, and nothing while there are none.
 */
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>Shows a texture stretched over its rectangle, whose corners may be rounded.</summary>
public sealed class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public Texture? Texture { get; set => Change(ref field, value); }

    public float Radius { get; init; }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Texture?.Pixels is not { } pixels)
            return;

        // Shape.Round is cut down to half the height here.
        using var outline = new SKRoundRect(bounds, Math.Min(Radius, bounds.Height / 2));
        // Save and Restore keep the clip from reaching whatever is painted next.
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(outline, antialias: true);
        // For a texture with colours of its own, Skia takes only the opacity from this paint.
        painter.Canvas.DrawImage(pixels, bounds, Smooth, painter.Fill(Color));
        painter.Canvas.Restore();
    }
}
