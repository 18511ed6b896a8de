using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Brevane.Backend;

/// <summary>Checks on what a caller sent. One that fails refuses the request as bad.</summary>
internal static class Require
{
    /// <summary>More than the accents of a letter need; taller stacks only spill over the lines around them.</summary>
    private const int MaxMarks = 3;

    /// <summary>A pattern with no dots, which draws as a space and isn't one.</summary>
    private const int BrailleBlank = 0x2800;

    /// <summary>
    /// Unicode's default ignorable code points, such as the Hangul fillers, joiners and variation selectors.
    /// </summary>
    private static readonly (int First, int Last)[] DefaultIgnorable =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new BackendException(BackendError.BadRequest, complaint);
    }

    /// <summary>
    /// A name that is fit to show to others: one line, with nothing hidden in it and no character buried under marks.
    /// </summary>
    /// <returns>The name with single spaces between its words and none around them.</returns>
    public static string Name(string name, int maxLength)
    {
        var tidy = string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        That(tidy.Length > 0 && tidy.Length <= maxLength, $"A name has 1 to {maxLength} characters.");
        That(tidy.EnumerateRunes().All(IsVisible), "A name has no control or invisible characters.");
        That(
            CharactersOf(tidy).All(character => MarksOn(character) <= MaxMarks),
            $"A character of a name carries at most {MaxMarks} accents or other marks.");

        return tidy;
    }

    private static bool IsVisible(Rune character) =>
        character.Value == ' '
        || !(Rune.IsWhiteSpace(character)
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            || character.Value == BrailleBlank
            || IsDefaultIgnorable(character.Value));

    /// <summary>Whether text shows nothing for the code point unless a font has a glyph for it, which few do.</summary>
    private static bool IsDefaultIgnorable(int codePoint) =>
        DefaultIgnorable.Any(range => codePoint >= range.First && codePoint <= range.Last);

    private static IEnumerable<string> CharactersOf(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
            yield return characters.GetTextElement();
    }

    // Spacing marks stand beside their letter; these are drawn over or around it, and a heap of them overflows the
    // line.
    private static int MarksOn(string character) => character.EnumerateRunes().Count(rune =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);
}
