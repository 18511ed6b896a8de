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

    /// <summary>A font of a typeface, set up as every font that the game draws with.</summary>
    // Unhinted glyphs at fractional positions keep their shape while they move and scale.
    internal static SKFont FontOf(SKTypeface typeface) => new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return FontOf(SKTypeface.FromData(data));
    }
}
