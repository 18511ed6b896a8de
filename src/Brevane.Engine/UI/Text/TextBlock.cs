/*
 * Breaks a text into lines and shrinks the font until they fit, all in the constructor, then keeps
 * each line's glyphs and width so that Draw only has to place them. The typeface hands out one
 * shared font whose size changes with each AtSize call, so lines are measured and glyphs built
 * only after the call that sets their size. The block owns its glyph blobs until Dispose, after
 * which it must not be drawn.
 */
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A text broken into lines at the largest size that fits a box, ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.28f;
    private const float CapHeight = 0.705f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    private readonly ((SKTextBlob? Glyphs, float X)[] Runs, float Width)[] _lines;

    public TextBlock(string text, TextStyle style, Vector2 box, bool wraps)
    {
        FontSize = style.Size;

        // Almost every text is the game's own, which its font has whole; only the others are cut into runs.
        var isWhole = TextRuns.IsWhole(text, style.Typeface.AtSize(FontSize));
        var lines = Break(text, style.Typeface.AtSize(FontSize), wraps ? box.X : float.PositiveInfinity, isWhole);
        // Each step takes 5 percent off and breaks the text anew, as smaller words may share a
        // line: 58 becomes 55.1, then about 52.3. The loop gives up once the size is 4 or less, so
        // a text can still overflow its box.
        while (!Fits(lines, box) && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
            lines = Break(text, style.Typeface.AtSize(FontSize), wraps ? box.X : float.PositiveInfinity, isWhole);
        }

        var font = style.Typeface.AtSize(FontSize);
        _lines = [.. lines.Select(line => (Glyphs(line.Text, font, isWhole), line.Width))];
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * FontSize * LineSpacing);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>Draws the lines with their capitals centred on the height of a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect bounds, TextAlignment alignment, SKPaint paint)
    {
        // Y grows downwards. One line at size 100 has its baseline 35.25 below the middle, half of
        // its capitals' 70.5; a second line moves the first baseline up by 64, half the line
        // spacing.
        var baseline = bounds.MidY + FontSize * (CapHeight - (_lines.Length - 1) * LineSpacing) / 2;
        foreach (var (runs, width) in _lines)
        {
            var x = alignment switch
            {
                TextAlignment.Left => bounds.Left,
                TextAlignment.Right => bounds.Right - width,
                _ => bounds.MidX - width / 2,
            };
            foreach (var (glyphs, offset) in runs)
            {
                if (glyphs is not null)
                    canvas.DrawText(glyphs, x + offset, baseline, paint);
            }

            baseline += FontSize * LineSpacing;
        }
    }

    public void Dispose()
    {
        foreach (var (glyphs, _) in _lines.SelectMany(line => line.Runs))
            glyphs?.Dispose();
    }

    // Each run goes where the runs before it end.
    private static (SKTextBlob?, float)[] Glyphs(string line, SKFont font, bool isWhole)
    {
        if (isWhole)
            return [(SKTextBlob.Create(line, font), 0)];

        var x = 0f;
        return
        [
            .. TextRuns.Split(line, font).Select(run =>
            {
                var start = x;
                x += run.Font.MeasureText(run.Text);
                return (SKTextBlob.Create(run.Text, run.Font), start);
            }),
        ];
    }

    private static List<(string Text, float Width)> Break(string text, SKFont font, float width, bool isWhole)
    {
        float Measure(string line) => isWhole ? font.MeasureText(line) : TextRuns.Measure(line, font);

        var lines = new List<(string, float)>();
        foreach (var paragraph in text.Split('\n'))
        {
            // Without wrapping, the paragraph counts as one word, so its spaces stay as typed and
            // the loop below has nothing to add.
            var words = float.IsFinite(width) ? paragraph.Split(' ') : [paragraph];
            var line = words[0];
            foreach (var word in words.AsSpan(1))
            {
                if (Measure($"{line} {word}") <= width)
                {
                    line += $" {word}";
                    continue;
                }

                lines.Add((line, Measure(line)));
                // A word wider than the box still gets a line to itself; Fits then rejects it and
                // the constructor shrinks the font.
                line = word;
            }

            lines.Add((line, Measure(line)));
        }

        return lines;
    }

    /// <summary>
    /// Spacing counts only between lines here: three lines at size 40 need 142.4, while Size gives
    /// them 153.6.
    /// </summary>
    private bool Fits(List<(string Text, float Width)> lines, Vector2 box) =>
        lines.TrueForAll(line => line.Width <= box.X) && ((lines.Count - 1) * LineSpacing + 1) * FontSize <= box.Y;
}
