/*
 * Holds the offers' colours and vector drawings as static fields, built once from small helpers
 * for blocks, glints and flakes. Static fields are initialised in the order they are written, so
 * the colours must stay above the drawings that use them. Within a drawing the inks run from back
 * to front.
 */
using static System.FormattableString;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>
/// The colours and illustrations that tell the offers apart. Scenery for a <see cref="Showcase"/> keeps between 24 and
/// 72 on the grid's vertical.
/// </summary>
public static class OfferArt
{
    public static readonly Color Meadow = Color.Hex(0x2fb5a0);
    public static readonly Color Frost = Color.Hex(0x3f8fe0);
    public static readonly Color Plum = Color.Hex(0xa04fd0);
    public static readonly Color Amber = Color.Hex(0xa8642a);

    private static readonly Color Haze = Color.White.WithAlpha(0.14f);
    private static readonly Color Fir = Color.Hex(0x1f9e6a);

    /// <summary>
    /// The arcs are mirrored about x = 48: those on the left start at 25, 18 and 11, their partners
    /// at 71, 78 and 85.
    /// </summary>
    public static readonly Drawing Ripples = new(
        Art.Grid,
        Ink.Disc(48, 48, 22, Theme.Well.WithAlpha(0.55f)),
        Ink.Line("M25 36q-6 12 0 24M71 36q6 12 0 24M18 33q-8 15 0 30M78 33q8 15 0 30", Haze, 2.4f),
        Ink.Line("M11 30q-10 18 0 36M85 30q10 18 0 36", Haze, 2.4f));

    /// <summary>Blocks that tumble on both sides.</summary>
    public static readonly Drawing Blocks = new(
        Art.Grid,
        [
            Ink.Disc(48, 48, 21, Haze),
            .. Block(6, 56, 11, Theme.Video), .. Block(18, 58, 9, Theme.Warning), .. Block(10, 44, 10, Theme.Gold),
            .. Block(78, 55, 12, Frost), .. Block(68, 59, 8, Plum),
            Glint(82, 35, 3), Glint(74, 47, 2),
        ]);

    /// <summary>
    /// Eight wedges meet at the centre, four along the axes and four on the diagonals. Apart from
    /// the two level ones they end at 24 or 72, the edges of the visible band.
    /// </summary>
    public static readonly Drawing Rays = new(
        Art.Grid,
        Ink.Fill("M48 48L0 43v10zM48 48l48-5v10zM48 48L42 24h12zM48 48l-6 24h12z", Haze),
        Ink.Fill("M48 48L8 24h18zM48 48l22-24h18zM48 48L8 72h18zM48 48l22 24h18z", Haze),
        Glint(82, 36, 3.5f), Glint(74, 58, 2.5f), Glint(14, 59, 3.5f), Glint(22, 42, 2));

    /// <summary>
    /// The snow bank comes first, so that the parcels stand in front of it, and its lower edge lies
    /// at 72, the end of the visible band.
    /// </summary>
    public static readonly Drawing Snowfall = new(
        Art.Grid,
        [
            Ink.Fill("M0 62q18-8 40-1t56-3v10a4 4 0 0 1-4 4H4a4 4 0 0 1-4-4z", Theme.Text),
            Ink.Box(64, 55, 11, 11, 1.5f, Theme.Warning), Ink.Line("M69.5 55.5v10M64.5 60h10", Theme.Gold, 1.6f),
            Ink.Box(23, 57, 9, 9, 1.5f, Theme.Video), Ink.Line("M27.5 57.5v8M23.5 61h8", Theme.Gold, 1.4f),
            Flake(84, 33, 3.4f), Flake(27, 42, 2.4f), Flake(14, 49, 2), Flake(66, 33, 2.2f), Flake(85, 50, 2.8f),
            .. new (float X, float Y)[] { (75, 28), (5, 43), (34, 30), (22, 49), (62, 44), (72, 46), (92, 44) }
                .Select(spot => Ink.Disc(spot.X, spot.Y, 0.7f, Theme.Text)),
        ]);

    /// <summary>
    /// Reaches from 0 to 95 on the vertical, so as scenery it would lose its star and its foot. The
    /// tiers are drawn from the widest up, 68, 54 and 38, each covering the tip of the one below.
    /// </summary>
    public static readonly Drawing Tree = new(
        Art.Grid,
        Ink.Box(42, 80, 12, 15, 3, Amber),
        Ink.Fill("M48 42l34 38q-34 12-68 0z", Fir.Dimmed(0.8f)),
        Ink.Fill("M48 26l27 34q-27 10-54 0z", Fir),
        Ink.Fill("M48 12l19 27q-19 8-38 0z", Theme.Go),
        Ink.Disc(42, 34, 3.4f, Theme.Warning), Ink.Disc(58, 53, 4, Theme.Gold), Ink.Disc(36, 54, 3.6f, Theme.Text),
        Ink.Disc(30, 75, 4, Theme.Gold), Ink.Disc(49, 74, 4, Theme.Warning), Ink.Disc(66, 75, 3.6f, Theme.Text),
        Ink.Fill("M48 0l3.4 7 7.6 1-5.5 5.4 1.3 7.6-6.8-3.7-6.8 3.7 1.3-7.6L37 8l7.6-1z", Theme.Gold));

    /// <summary>
    /// A darker copy one unit lower shows as the block's bottom edge. The corner radius is a fifth
    /// of the side, so a side of 10 gets 2.
    /// </summary>
    private static Ink[] Block(float left, float top, float side, Color color) =>
    [
        Ink.Box(left, top + 1, side, side, side / 5, color.Dimmed(0.72f)),
        Ink.Box(left, top, side, side, side / 5, color),
    ];

    /// <summary>
    /// The four curves share the centre as their control point, which pulls the sides inward to a
    /// four-pointed star. Glint(82, 35, 3) has its tips at (82, 32), (85, 35), (82, 38) and (79,
    /// 35). Invariant keeps the decimal point, since a comma would split a number in two in path
    /// data.
    /// </summary>
    private static Ink Glint(float x, float y, float r) => Ink.Fill(
        Invariant($"M{x} {y - r}q0 {r} {r} {r}q{-r} 0 {-r} {r}q0 {-r} {-r} {-r}q{r} 0 {r} {-r}z"), Theme.Text);

    /// <summary>
    /// Three strokes of length 2r cross at 60 degrees; 0.87 and a half stand for the cosine and
    /// sine of 30. With r = 2 the slanted ones reach 1.74 sideways and 1 up or down.
    /// </summary>
    private static Ink Flake(float x, float y, float r)
    {
        var (across, up) = (r * 0.87f, r / 2);
        return Ink.Line(
            Invariant($"M{x} {y - r}v{2 * r}M{x - across} {y - up}l{2 * across} {r}m0 {-r}l{-2 * across} {r}"),
            Theme.Text,
            0.6f);
    }
}
