/*
 * Draws the icon in code on a transparent square, from back to front: a dimmed block, the same
 * colour undimmed over it, then the stroked digit. The caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Brevane.Desktop;

/// <summary>The picture in the task bar: a block with a 2 on it.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const string Two = "M44 46c0-24 40-24 40-1c0 15-22 24-38 43h39";

    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 15 };
        using var two = SKPath.ParseSvgPathData(Two);

        canvas.Clear();
        paint.Color = Theme.Video.Dimmed(0.72f).ToSkia();
        // This block ends at 16 + 108 = 124 and the one over it at 4 + 110 = 114, so 10 pixels
        // show as a lower edge.
        canvas.DrawRoundRect(6, 16, 116, 108, 26, 26, paint);
        paint.Color = Theme.Video.ToSkia();
        canvas.DrawRoundRect(6, 4, 116, 110, 26, 26, paint);

        paint.Color = Theme.Text.ToSkia();
        (paint.IsStroke, paint.StrokeCap, paint.StrokeJoin) = (true, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(two, paint);
        return bitmap;
    }
}
