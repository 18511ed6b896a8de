using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>
/// Cuts a line into runs, each in one font: the typeface's own wherever it has the character, else a font of the
/// system that has it. Words written right to left stand in reading order; their letters are not joined.
/// </summary>
internal static class TextRuns
{
    /// <summary>The runs in the order in which they are drawn, left to right.</summary>
    public static List<(string Text, SKFont Font)> Split(string text, SKFont font)
    {
        // Almost every text is the game's own, which its font has.
        if (font.ContainsGlyphs(text))
            return [(text, font)];

        var runs = new List<(string Text, SKFont Font)>();
        var run = new StringBuilder();
        var runFont = font;
        foreach (var element in InDrawingOrder(text))
        {
            var elementFont = FontFor(element, font);
            if (elementFont != runFont && run.Length > 0)
            {
                runs.Add((run.ToString(), runFont));
                run.Clear();
            }

            runFont = elementFont;
            foreach (var rune in element.EnumerateRunes())
            {
                // A selector or joiner that the font can't use is invisible, where the font would draw a box.
                if (runFont.ContainsGlyph(rune.Value) || !IsInvisible(rune))
                    run.Append(rune.ToString());
            }
        }

        if (run.Length > 0)
            runs.Add((run.ToString(), runFont));

        return runs;
    }

    public static float Measure(string text, SKFont font) =>
        Split(text, font).Sum(run => run.Font.MeasureText(run.Text));

    private static SKFont FontFor(string element, SKFont font)
    {
        var character = Rune.GetRuneAt(element, 0);
        if (font.ContainsGlyph(character.Value) || Rune.IsWhiteSpace(character) || IsInvisible(character))
            return font;

        return FontFallback.For(character.Value, font) ?? font;
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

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
