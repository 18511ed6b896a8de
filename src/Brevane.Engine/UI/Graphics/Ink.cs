/*
 * Holds a path as text with its colour and line width, and draws it in a tint. The factories for
 * discs, rings and boxes write that text themselves, in invariant format because a decimal comma
 * would change the path's meaning.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Brevane.Engine.UI;

/// <summary>
/// One filled or stroked path of a <see cref="Drawing"/>. Paths are SVG path data, with y growing downward.
/// </summary>
public sealed class Ink
{
    private readonly string _pathData;
    private readonly Color _color;
    /// <summary>
    /// 0 means that the path is filled instead of stroked.
    /// </summary>
    private readonly float _width;
    private SKPath? _path;

    private Ink(string pathData, Color color, float width) => (_pathData, _color, _width) = (pathData, color, width);

    public static Ink Fill(string path, Color color) => new(path, color, width: 0);

    public static Ink Line(string path, Color color, float width) => new(path, color, width);

    public static Ink Disc(float x, float y, float radius, Color color) => Fill(Oval(x, y, radius, radius), color);

    /// <summary>
    /// The line is centred on the radius, so the ring reaches half the width beyond it.
    /// </summary>
    public static Ink Ring(float x, float y, float radius, Color color, float width) =>
        Line(Oval(x, y, radius, radius), color, width);

    public static Ink Box(float left, float top, float width, float height, float radius, Color color) =>
        Fill(RoundedBox(left, top, width, height, radius), color);

    /// <summary>The path data of an ellipse.</summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z");

    /// <summary>The path data of a rounded rectangle.</summary>
    public static string RoundedBox(float left, float top, float width, float height, float r)
    {
        // The radius may be at most half the shorter side, or these lengths turn negative and the
        // edges run backwards. A box of 20 by 10 with radius 2 has straight edges of 16 and 6.
        var (across, down, arc) = (width - 2 * r, height - 2 * r, Invariant($"a{r} {r} 0 0 1"));
        return Invariant($"M{left + r} {top}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}")
            + Invariant($"h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}z");
    }

    internal void Draw(Painter painter, Color tint)
    {
        // Parsed at the first draw and then kept, so bad path data throws here and not when the
        // ink is made.
        _path ??= SKPath.ParseSvgPathData(_pathData) ?? throw new FormatException($"Bad path data: {_pathData}");
        var color = new Color(_color.R * tint.R, _color.G * tint.G, _color.B * tint.B, _color.A * tint.A);
        painter.Canvas.DrawPath(_path, _width > 0 ? painter.Stroke(color, _width) : painter.Fill(color));
    }
}
