using System.Globalization;
using System.Text;
using Brevane.Text;
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// Cuts a line into runs, each in one font: the typeface's own wherever it has the whole character, else a font of
/// the system that has it all, so that a letter and its marks, or pictures joined into one, come from one font. What
/// no font has shows one box. Accents typed after their letters are put together with them, as fonts have them.
/// Words written right to left stand in reading order; their letters are not joined.
/// </summary>
internal static class TextRuns
{
    /// <summary>A noncharacter, which no font has, so that it draws the font's box.</summary>
    private const string Box = "\U0010FFFF";

    /// <summary>
    /// Whether the font draws the text as it stands, each line in one run. A line break is where lines part, not a
    /// character of either.
    /// </summary>
    public static bool IsWhole(string text, SKFont font) => IsComposed(text)
        && (text.Contains('\n') ? text.Split('\n').All(font.ContainsGlyphs) : font.ContainsGlyphs(text));

    /// <summary>The runs in the order in which they are drawn, left to right.</summary>
    public static List<(string Text, SKFont Font)> Split(string text, SKFont font)
    {
        // Almost every text is the game's own, which its font has.
        if (IsWhole(text, font))
            return [(text, font)];

        var runs = new List<(string Text, SKFont Font)>();
        var run = new StringBuilder();
        var runFont = font;
        foreach (var element in InDrawingOrder(text))
        {
            var (shown, elementFont) = Drawn(element, font);
            if (elementFont != runFont && run.Length > 0)
            {
                runs.Add((run.ToString(), runFont));
                run.Clear();
            }

            runFont = elementFont;
            foreach (var rune in shown.EnumerateRunes())
            {
                // A selector or joiner that the font can't use is invisible, where the font would draw a box.
                if (runFont.ContainsGlyph(rune.Value) || !Characters.IsInvisible(rune))
                    run.Append(rune.ToString());
            }
        }

        if (run.Length > 0)
            runs.Add((run.ToString(), runFont));

        return runs;
    }

    public static float Measure(string text, SKFont font) =>
        Split(text, font).Sum(run => run.Font.MeasureText(run.Text));

    /// <returns>The character as it is drawn, composed, and the font that draws all of it.</returns>
    private static (string Shown, SKFont Font) Drawn(string element, SKFont font)
    {
        var shown = IsComposed(element) ? element : element.Normalize();
        var first = Rune.GetRuneAt(shown, 0);
        if (FontFallback.Has(font, shown) || Rune.IsWhiteSpace(first) || Characters.IsInvisible(first))
            return (shown, font);

        return FontFallback.For(shown, font) is { } fallback ? (shown, fallback) : (Box, font);
    }

    /// <summary>
    /// Whether the text is composed already. Half of a pair of surrogates, which a damaged text may hold, has no
    /// composed form, and stands as it is.
    /// </summary>
    private static bool IsComposed(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                at++;
            else if (char.IsSurrogate(text[at]))
                return true;
        }

        return text.IsNormalized();
    }

    // Whole characters with their marks, each stretch of right-to-left words turned round.
    private static List<string> InDrawingOrder(string text)
    {
        var elements = new List<string>();
        var enumerator = StringInfo.GetTextElementEnumerator(text);
        while (enumerator.MoveNext())
            elements.Add(enumerator.GetTextElement());

        for (var start = 0; start < elements.Count; start++)
        {
            if (!IsRightToLeft(elements[start]))
                continue;

            var end = start;
            for (var next = start + 1; next < elements.Count; next++)
            {
                if (IsRightToLeft(elements[next]))
                    end = next;
                else if (!string.IsNullOrWhiteSpace(elements[next]))
                    break;
            }

            elements.Reverse(start, end - start + 1);
            start = end;
        }

        return elements;
    }

    // The Hebrew and Arabic blocks, with their presentation forms.
    private static bool IsRightToLeft(string element) => Rune.GetRuneAt(element, 0).Value
        is >= 0x0590 and <= 0x08ff or >= 0xfb1d and <= 0xfdff or >= 0xfe70 and <= 0xfeff;
}
