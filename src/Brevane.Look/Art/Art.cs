/*
 * Builds the coloured illustrations once, as static drawings made of filled shapes and strokes
 * whose coordinates are written for the 96-unit grid. The pieces of a drawing are listed back to
 * front, so their order decides what hides what. Coins inside larger pictures come from CoinAt and
 * StackAt, whose arrays are spread into the list at the depth where they belong. Tile gives the
 * power-up pictures a common slab, and Solid makes white shapes that take a tint.
 */
namespace Brevane.Look;

/// <summary>Small coloured illustrations on a 96-unit grid, for prizes and products.</summary>
public static class Art
{
    public const float Grid = 96;

    /// <summary>
    /// The colours stand above the drawings because static fields are set in the order they are
    /// written; a drawing placed before them would be built from unset colours.
    /// </summary>
    private static readonly Color Gold = Theme.Gold;
    private static readonly Color DarkGold = Color.Hex(0xe0a030);
    private static readonly Color PaleGold = Color.Hex(0xffe59a);
    private static readonly Color Wood = Color.Hex(0xc07a48);
    private static readonly Color DarkWood = Color.Hex(0x8a5230);
    private static readonly Color Steel = Color.Hex(0xc9d2f5);
    private static readonly Color DarkSteel = Color.Hex(0x8f9bd0);
    private static readonly Color Sky = Color.Hex(0x5ab8f0);

    /// <summary>
    /// A radius of 46 around the middle leaves 2 units free on each side. CoinAt makes the face
    /// 0.78 of that, about 35.9, and the rest shows as the rim.
    /// </summary>
    public static readonly Drawing Coin = new(Grid, CoinAt(48, 48, 46));

    public static readonly Drawing Coins = new(Grid, [.. CoinAt(33, 38, 26), .. CoinAt(61, 56, 30)]);

    /// <summary>
    /// The stack of three overlaps the one of five between x 42 and 60, and the upright coin stands
    /// before both.
    /// </summary>
    public static readonly Drawing CoinStack =
        new(Grid, [.. StackAt(36, 78, coins: 5), .. StackAt(66, 80, coins: 3), .. CoinAt(26, 72, 18)]);

    /// <summary>
    /// The dark shade at the bottom repeats the end of the body's path, from 85,70 round to 11,70,
    /// so a change to the body's lower outline must be made in both.
    /// </summary>
    public static readonly Drawing CoinBag = new(
        Grid,
        [
            Ink.Fill("M36 28L28 10q10 2 14-2 6 6 12 0 4 4 14 2l-8 18z", DarkWood),
            Ink.Fill("M37 26h22c14 12 26 28 26 44 0 14-14 20-37 20s-37-6-37-20c0-16 12-32 26-44z", Wood),
            Ink.Fill("M11 70c8 12 66 12 74 0 0 14-14 20-37 20s-37-6-37-20z", DarkWood),
            Ink.Line("M35 27h26", Gold, 7),
            .. CoinAt(48, 57, 16),
        ]);

    /// <summary>
    /// The coins come after the lid but before the front box, whose top at 46 hides their lower
    /// parts and makes them look as if they lie inside.
    /// </summary>
    public static readonly Drawing Chest = new(
        Grid,
        [
            Ink.Fill("M14 46V28q0-16 16-16h36q16 0 16 16v18z", DarkWood),
            .. CoinAt(30, 44, 13), .. CoinAt(66, 44, 13), .. CoinAt(48, 37, 15),
            Ink.Box(8, 46, 80, 42, 8, Wood),
            Ink.Fill("M8 76h80v4a8 8 0 0 1-8 8H16a8 8 0 0 1-8-8z", DarkWood),
            Ink.Fill("M18 50h9v38h-9zM69 50h9v38h-9z", DarkGold),
            Ink.Box(6, 45, 84, 11, 5, Gold),
            Ink.Box(39, 48, 18, 22, 6, PaleGold),
            Ink.Line("M48 57v5", DarkWood, 5),
        ]);

    /// <summary>
    /// The dark grip lies on the handle's own line, from 26,70 to the same end at 15,81. The head
    /// comes later and covers the handle's upper end.
    /// </summary>
    public static readonly Drawing Hammer = new(
        Grid,
        Ink.Line("M56 40L15 81", Wood, 14),
        Ink.Line("M26 70L15 81", DarkWood, 14),
        Ink.Fill("M44 8a6 6 0 0 1 8 0l36 36a6 6 0 0 1 0 8L72 68a6 6 0 0 1-8 0L28 32a6 6 0 0 1 0-8z", Steel),
        Ink.Fill("M79 35l9 9a6 6 0 0 1 0 8L72 68a6 6 0 0 1-8 0l-9-9z", DarkSteel),
        Ink.Line("M47 17l-9 9", Color.White, 4));

    public static readonly Drawing Swap =
        Tile(Sky, "M28 34h39M58 25l9 9-9 9M68 56H29M38 47l-9 9 9 9");

    public static readonly Drawing Double =
        Tile(Color.Hex(0xd678d6), "M23 40l17 19M40 40L23 59M52 37a10 10 0 0 1 20 2c0 8-12 13-20 22h21");

    public static readonly Drawing Revert =
        Tile(Color.Hex(0xff9e68), "M29 37h25a13 13 0 0 1 0 26H38M39 27L29 37l10 10");

    /// <summary>
    /// Each fill holds two opposite wedges of 60 degrees, so three colours fill the circle. Their
    /// corners lie on a radius of 35: 30.3 and 17.5 are 35 times the cosine and sine of 30 degrees.
    /// The gold disc of 42 leaves a rim of 7, and the pointer comes last to lie over it.
    /// </summary>
    public static readonly Drawing Spin = new(
        Grid,
        Ink.Disc(48, 51, 42, Gold),
        Ink.Fill("M48 51V16a35 35 0 0 1 30.3 17.5zM48 51v35a35 35 0 0 1-30.3-17.5z", Theme.Warning),
        Ink.Fill("M48 51l30.3-17.5a35 35 0 0 1 0 35zM48 51L17.7 68.5a35 35 0 0 1 0-35z", Theme.Video),
        Ink.Fill("M48 51l30.3 17.5A35 35 0 0 1 48 86zM48 51L17.7 33.5A35 35 0 0 1 48 16z", Theme.Go),
        Ink.Disc(48, 51, 9, Theme.Text),
        Ink.Fill("M38 3h20L48 24z", Theme.Text));

    public static readonly Drawing NoAds = new(
        Grid,
        Ink.Box(20, 28, 56, 40, 8, Theme.Text),
        Ink.Fill("M41 37v22l19-11z", Theme.Video),
        Ink.Ring(48, 48, 41, Theme.Warning, 9),
        Ink.Line("M20 20l56 56", Theme.Warning, 9));

    /// <summary>
    /// The triangle is filled and then stroked along the same path, which widens it by 2.5 units;
    /// both strings must change together.
    /// </summary>
    public static readonly Drawing Video = new(
        Grid,
        Ink.Box(6, 20, 84, 62, 14, Theme.Video.Dimmed(0.72f)),
        Ink.Box(6, 15, 84, 61, 14, Theme.Video),
        Ink.Fill("M39 32v27l23-13.5z", Theme.Text),
        Ink.Line("M39 32v27l23-13.5z", Theme.Text, 5));

    /// <summary>
    /// The bow comes first so that the lid covers its knot, and the ribbon last so that it crosses
    /// both lid and box.
    /// </summary>
    public static readonly Drawing Gift = new(
        Grid,
        Ink.Line("M48 28C40 6 18 12 26 24c3 4 12 4 22 4 10 0 19 0 22-4 8-12-14-18-22 4z", Gold, 7),
        Ink.Box(15, 42, 66, 47, 8, Theme.Warning.Dimmed(0.82f)),
        Ink.Box(9, 29, 78, 20, 6, Theme.Warning),
        Ink.Fill("M41 29h14v60H41z", Gold));

    public static readonly Drawing Crown = new(
        Grid,
        Ink.Fill("M10 30l21 18 17-28 17 28 21-18-8 46H18z", Gold),
        Ink.Box(16, 71, 64, 13, 5, DarkGold),
        Ink.Disc(10, 28, 7, PaleGold),
        Ink.Disc(48, 17, 8, PaleGold),
        Ink.Disc(86, 28, 7, PaleGold),
        Ink.Fill("M48 46l8 10-8 10-8-10z", Theme.Warning));

    public static readonly Drawing Trophy = new(
        Grid,
        Ink.Line("M26 20H12v6c0 11 8 18 18 19M70 20h14v6c0 11-8 18-18 19", DarkGold, 7),
        Ink.Fill("M42 56h12v22H42z", DarkGold),
        Ink.Fill("M24 14a5 5 0 0 1 5-5h38a5 5 0 0 1 5 5v24a24 24 0 0 1-48 0z", Gold),
        Ink.Line("M35 20v17q0 7 4 11", PaleGold, 5),
        Ink.Box(27, 75, 42, 13, 5, Gold));

    /// <summary>A filled white star, to be tinted.</summary>
    public static readonly Drawing Star = Solid("M48 11l11 24 26 3-19 18 5 26-23-13-23 13 5-26-19-18 26-3z", 9);

    /// <summary>A white four-pointed glint, to be tinted.</summary>
    public static readonly Drawing Sparkle = Solid("M48 4q5 39 44 44-39 5-44 44-5-39-44-44 39-5 44-44z", 2);

    /// <summary>A white scrap of paper, to be tinted.</summary>
    public static readonly Drawing Confetti = new(Grid, Ink.Box(6, 26, 84, 44, 12, Color.White));

    /// <summary>The paths of a coin seen from the front, for illustrations that have coins in them.</summary>
    public static Ink[] CoinAt(float x, float y, float radius) =>
    [
        Ink.Disc(x, y, radius, DarkGold),
        Ink.Disc(x, y, radius * 0.78f, Gold),
        Ink.Box(x - radius * 0.09f, y - radius * 0.4f, radius * 0.18f, radius * 0.8f, radius * 0.08f, DarkGold),
    ];

    /// <summary>
    /// Builds from the bottom up, 12 units a coin, so that each coin covers part of the one below.
    /// With five coins on 78, the top rim is centred at 32 and its face at 26, and only that face
    /// is pale. No coins give no paths.
    /// </summary>
    private static Ink[] StackAt(float x, float bottom, int coins) =>
    [
        .. Enumerable.Range(0, coins).SelectMany(level => new[]
        {
            Ink.Fill(Ink.Oval(x, bottom - 12 * level + 2, 24, 11), DarkGold),
            Ink.Fill(Ink.Oval(x, bottom - 12 * level - 4, 24, 10), level == coins - 1 ? PaleGold : Gold),
        }),
    ];

    /// <summary>
    /// The dimmed box lies 6 units lower than the bright one of the same size, so a 6-unit edge
    /// shows beneath it.
    /// </summary>
    private static Drawing Tile(Color color, string symbol) => new(
        Grid,
        Ink.Box(8, 12, 80, 78, 18, color.Dimmed(0.72f)),
        Ink.Box(8, 6, 80, 78, 18, color),
        Ink.Line(symbol, Theme.Text, 7));

    /// <summary>
    /// The stroke follows the fill's outline and adds half its width all round: a rounding of 9
    /// makes the star 4.5 units larger on each side.
    /// </summary>
    private static Drawing Solid(string path, float rounding) =>
        new(Grid, Ink.Fill(path, Color.White), Ink.Line(path, Color.White, rounding));
}
