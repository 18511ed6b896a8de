using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// Finds a font of the system for a character that a typeface lacks, such as a heart, Arabic or Chinese in a player's
/// name. What it finds is kept, so a character is looked for once.
/// </summary>
internal static class FontFallback
{
    private static Dictionary<(int CodePoint, SKFontStyleWeight Weight), SKFont?> Found => field ??= [];

    /// <summary>A font of each family of the system, in the order in which they are tried.</summary>
    private static Dictionary<SKFontStyleWeight, List<SKFont>> Families => field ??= [];

    /// <summary>A font that has the character, of the same weight where the system has one; none if none has it.</summary>
    public static SKFont? For(int codePoint, SKFont font)
    {
        var weight = (SKFontStyleWeight)font.Typeface.FontWeight;
        if (!Found.TryGetValue((codePoint, weight), out var fallback))
        {
            var style = new SKFontStyle(weight, (SKFontStyleWidth)font.Typeface.FontWidth, font.Typeface.FontSlant);
            Found[(codePoint, weight)] = fallback = Find(codePoint, style);
        }

        fallback?.Size = font.Size;
        return fallback;
    }

    private static SKFont? Find(int codePoint, SKFontStyle style)
    {
        // Some systems answer this themselves; others leave it to a look through their families.
        if (SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is { } match)
            return Typeface.FontOf(match);

        return FamiliesIn(style).Find(family => family.ContainsGlyph(codePoint));
    }

    // Sans-serif faces first, which look most like the game's own; then alphabetical, so that every run picks alike.
    private static List<SKFont> FamiliesIn(SKFontStyle style)
    {
        var weight = (SKFontStyleWeight)style.Weight;
        if (Families.TryGetValue(weight, out var families))
            return families;

        var manager = SKFontManager.Default;
        return Families[weight] =
        [
            .. manager.FontFamilies
                .OrderBy(name => name.Contains("Sans", StringComparison.Ordinal) && !name.Contains("Mono") ? 0 : 1)
                .ThenBy(name => name, StringComparer.Ordinal)
                .Select(name => manager.MatchFamily(name, style))
                .OfType<SKTypeface>()
                .Select(Typeface.FontOf),
        ];
    }
}
