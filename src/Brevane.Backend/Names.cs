using System.Globalization;
using System.Text;
using Brevane.Text;

namespace Brevane.Backend;

/// <summary>
/// What a name is made of. A character is a whole text element: a letter with its accents, or an emoji with the
/// joiners, selectors and tags that make it one picture.
/// </summary>
internal static class Names
{
    /// <summary>Ends the tags that follow a flag, which say whose flag it is.</summary>
    private const int CancelTag = 0xE007F;

    /// <summary>Tags spell a region in lower-case letters, each this far from its letter.</summary>
    private const int TagOffset = 0xE0000;

    /// <summary>The one picture that tags may follow, a flag that they make a region's.</summary>
    private const int BlackFlag = 0x1F3F4;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>
    /// The regions whose flags are drawn from tags: England, Scotland and Wales. Other regions have no flag in any
    /// font, and their tags would only hide letters.
    /// </summary>
    private static readonly string[] FlagRegions = ["gbeng", "gbsct", "gbwls"];

    /// <summary>
    /// The version of <see cref="KeyOf"/>, raised whenever it gives another key for some name, so that the keys that
    /// an earlier version stored are made anew.
    /// </summary>
    public const int KeyVersion = 2;

    /// <returns>The name with single spaces between its words and none around them, as every build kept it.</returns>
    public static string Tidy(string name) => string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// What two names that look alike have in common: the same letters, whatever their case, their width or the way
    /// their accents were typed, and without what shows nothing.
    /// </summary>
    public static string KeyOf(string name)
    {
        var shown = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (!Characters.IsBlank(rune) || Rune.IsWhiteSpace(rune))
                shown.Append(rune);
        }

        return Tidy(shown.ToString().Normalize(NormalizationForm.FormKC))
            .ToUpperInvariant()
            .Normalize(NormalizationForm.FormKC);
    }

    public static IEnumerable<string> CharactersOf(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
            yield return characters.GetTextElement();
    }

    /// <returns>The length of the name's first character, the least that a name cut short keeps.</returns>
    public static int FirstCharacterLength(string name) => StringInfo.GetNextTextElementLength(name);

    /// <summary>
    /// Whether the character draws something, or is the space between words. It starts with what draws, and not with
    /// a mark, which needs a letter to stand on. What draws nothing may follow what does, as a selector of its look
    /// and then a joiner to the next part, but a heap of them is text that nobody sees. Tags, which could spell such a
    /// text, stand only in the sequence of a flag.
    /// </summary>
    public static bool IsShown(string character)
    {
        if (character == " ")
            return true;

        var runes = character.EnumerateRunes().ToList();
        if (!Draws(runes[0]) || IsMark(runes[0]))
            return false;

        for (var next = 1; next < runes.Count;)
        {
            if (Draws(runes[next]))
                next++;
            else if (!SkipFlagTags(runes, ref next) && !SkipSelectorAndJoiner(runes, ref next))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The marks drawn over, under or around the character's letter, a heap of which spills out of its line. Those
    /// that a letter was composed with count too.
    /// </summary>
    public static int MarksOn(string character) =>
        character.Normalize(NormalizationForm.FormD).EnumerateRunes().Count(rune =>
            Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            && !Characters.IsInvisible(rune));

    private static bool Draws(Rune rune) => !Characters.IsBlank(rune);

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Steps over the tags of a flag: after the black flag, the letters of a region in use, then the cancel tag.
    /// </summary>
    private static bool SkipFlagTags(List<Rune> runes, ref int next)
    {
        if (runes[next - 1].Value != BlackFlag)
            return false;

        var start = next;
        foreach (var region in FlagRegions)
        {
            var end = start + region.Length;
            if (end < runes.Count
                && runes[end].Value == CancelTag
                && region.Select((letter, at) => runes[start + at].Value == TagOffset + letter).All(isTag => isTag))
            {
                next = end + 1;
                return true;
            }
        }

        return false;
    }

    /// <summary>Steps over a selector, a joiner, or a selector then a joiner, before what draws or the end.</summary>
    private static bool SkipSelectorAndJoiner(List<Rune> runes, ref int next)
    {
        var end = next;
        if (Characters.IsSelector(runes[end]))
            end++;

        if (end < runes.Count && runes[end].Value is ZeroWidthNonJoiner or ZeroWidthJoiner)
            end++;

        if (end == next || (end < runes.Count && !Draws(runes[end])))
            return false;

        next = end;
        return true;
    }
}
