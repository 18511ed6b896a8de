using System.Text;
using Brevane.Text;
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// Finds a font of the system for a character that a typeface lacks, such as a heart, Arabic or Chinese in a player's
/// name, or a letter with a mark that the typeface hasn't. A character is whole, a letter with its marks or pictures
/// joined into one, and the font found has all of it, so that the marks sit on their letter. What it finds is kept, so
/// a character is looked for once.
/// </summary>
internal static class FontFallback
{
    private static Dictionary<(string Character, SKFontStyleWeight Weight), SKFont?> Found => field ??= [];

    /// <summary>A font of each family of the system, in the order in which they are tried.</summary>
    private static Dictionary<SKFontStyleWeight, List<SKFont>> Families => field ??= [];

    /// <summary>
    /// Each font found, at each size that it was asked for. A font that another text holds keeps its size.
    /// </summary>
    private static Dictionary<(SKFont Font, float Size), SKFont> Sized => field ??= [];

    /// <summary>
    /// A font that has the whole character, of the same weight where the system has one, at the size of the font;
    /// none if none has it.
    /// </summary>
    public static SKFont? For(string character, SKFont font)
    {
        var weight = (SKFontStyleWeight)font.Typeface.FontWeight;
        if (!Found.TryGetValue((character, weight), out var fallback))
        {
            var style = new SKFontStyle(weight, (SKFontStyleWidth)font.Typeface.FontWidth, font.Typeface.FontSlant);
            Found[(character, weight)] = fallback = Find(character, style);
        }

        if (fallback is null)
            return null;

        if (!Sized.TryGetValue((fallback, font.Size), out var sized))
        {
            Sized[(fallback, font.Size)] = sized = Typeface.FontOf(fallback.Typeface);
            sized.Size = font.Size;
        }

        return sized;
    }

    /// <summary>Whether the font draws every part of the character, leaving out only what shows nothing.</summary>
    public static bool Has(SKFont font, string character)
    {
        foreach (var rune in character.EnumerateRunes())
        {
            if (!font.ContainsGlyph(rune.Value) && !Characters.IsInvisible(rune))
                return false;
        }

        return true;
    }

    private static SKFont? Find(string character, SKFontStyle style)
    {
        // Some systems answer this themselves; others leave it to a look through their families. A family's own
        // font stands for what the system answers, so that each family is kept once at each size.
        var families = FamiliesIn(style);
        var first = character.EnumerateRunes()
            .FirstOrDefault(rune => !Characters.IsInvisible(rune), Rune.GetRuneAt(character, 0));
        if (SKFontManager.Default.MatchCharacter(null, style, null, first.Value) is { } match)
        {
            var matched = families.Find(family => family.Typeface.FamilyName == match.FamilyName)
                ?? Typeface.FontOf(match);
            if (Has(matched, character))
                return matched;
        }

        return families.Find(family => Has(family, character));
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
