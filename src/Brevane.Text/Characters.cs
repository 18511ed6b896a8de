using System.Globalization;
using System.Text;

namespace Brevane.Text;

/// <summary>
/// What the code points of a text are, as the engine draws them and the backend takes them in names: what draws
/// nothing, what chooses the look of the character before it, and how long a text is once composed.
/// </summary>
public static class Characters
{
    /// <summary>A pattern with no dots, which draws as a space and isn't one.</summary>
    private const int BrailleBlank = 0x2800;

    /// <summary>
    /// Unicode's default ignorable code points, such as the Hangul fillers, joiners and variation selectors, which
    /// text shows as nothing unless a font has a glyph for them, which few do.
    /// </summary>
    private static readonly (int First, int Last)[] DefaultIgnorable =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Whether the code point takes no room and draws nothing by itself: a joiner, a selector, a tag, a mark of
    /// direction or another that only tells how to draw what is around it, which a font that can't use it leaves out.
    /// </summary>
    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format
        || (IsDefaultIgnorable(rune.Value) && !Rune.IsLetter(rune));

    /// <summary>
    /// Whether the code point leaves the line as it was: what is invisible, a space, a control, or a letter that
    /// draws as empty room, such as a Hangul filler or the Braille pattern with no dots.
    /// </summary>
    public static bool IsBlank(Rune rune) =>
        Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value == BrailleBlank
        || IsDefaultIgnorable(rune.Value);

    /// <summary>
    /// Whether the code point chooses a look of the character before it: a variation selector, such as the one that
    /// asks for an emoji's picture, or one of the free variation selectors of Mongolian, which choose a letter's form.
    /// Mongolian's vowel separator, between them, is no selector.
    /// </summary>
    public static bool IsSelector(Rune rune) =>
        rune.Value is >= 0x180B and <= 0x180D or 0x180F or >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    /// <returns>
    /// The text composed, as it is kept and shown, whether an accent was typed with its letter or after it.
    /// </returns>
    public static string Composed(string text) => text.Normalize();

    /// <returns>The length of the text once composed, which is what a limit on its length counts.</returns>
    public static int ComposedLength(string text) => Composed(text).Length;

    private static bool IsDefaultIgnorable(int codePoint) =>
        DefaultIgnorable.Any(range => codePoint >= range.First && codePoint <= range.Last);
}
