using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// What a graphic draws with. Its paints carry the opacity of the graphic's ancestors, and each is good only until
/// the next is asked for.
/// </summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint _fill = new() { IsAntialias = true };

    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas
    {
        get => field ?? throw new InvalidOperationException("Nothing is being drawn.");
        internal set;
    }

    public float Alpha { get; internal set; } = 1;

    public SKPaint Fill(Color color)
    {
        _fill.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _fill;
    }

    /// <summary>A line with round caps and joins.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>
    /// Fills a rectangle whose corners are rounded by <paramref name="radius"/>, at most into a pill.
    /// </summary>
    public void FillBox(SKRect box, float radius, Color color)
    {
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        Canvas.DrawRoundRect(box, radius, radius, Fill(color));
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
    }
}
