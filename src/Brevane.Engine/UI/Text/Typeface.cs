using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A font file, read when it is first needed.</summary>
public sealed class Typeface(Func<Stream> open)
{
    private SKFont? _font;

    /// <summary>The typeface's one font, set to a size. It is good until the next call.</summary>
    internal SKFont AtSize(float size)
    {
        _font ??= Load();
        _font.Size = size;
        return _font;
    }

    // Unhinted glyphs at fractional positions keep their shape while they move and scale.
    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }
}
