/*
 * Draws the eight landscapes as vector paths on a grid 211 wide, with y growing downwards. Inks
 * are listed from back to front, and the constructor adds the ground last, over the feet of
 * everything else. Each property builds a new Scenery when read; the All array reads each once and
 * keeps the results. Fill, Line and Disc turn plain numbers into inks, while Pine and Dots return
 * path text that can be joined into a single ink.
 */
using static System.FormattableString;

namespace Brevane.Screens.LevelsMap;

// The top left of each sky is kept clear for the name, and the top right corner for the lock.
public sealed partial class Scenery
{
    /// <summary>
    /// A horizon has to start at x 0 and end at 211, because the constructor closes it straight
    /// down to 86 and back. Here the two curves cover 95 + 116 = 211.
    /// </summary>
    private static Scenery Meadow => new(
        sky: 0x3f8ae0, ground: 0x2a8f66, "M0 70q40-10 95 0t116-2",
        Disc(178, 24, 13, 0xffe59a),
        Fill("M134 30a6 6 0 0 1 8-7 8 8 0 0 1 15 1 5 5 0 0 1 1 10h-21a4 4 0 0 1-3-4z", 0xf5f7ff),
        Fill("M0 58q35-14 75 0t70-8 66 2v28H0z", 0x4cc48c),
        Fill("M156 72l4-28h10l4 28z", 0xf5f7ff),
        Fill("M158 45l7-9 7 9zM162.5 72v-8h5v8z", 0xff6b7d),
        Line("M154 32l22 22M176 32l-22 22", 0x8a5230, 2.4f),
        Line("M28 68V56M47 68v-8M196 74V60", 0x8a5230, 2.2f),
        Fill(Ink.Oval(28, 52, 8, 8) + Ink.Oval(47, 56, 5.5f, 5.5f) + Ink.Oval(196, 57, 7, 7), 0x1f7a56));

    /// <summary>
    /// The pale pines come first and the dark ones stand in the gaps before them, such as 31
    /// between 14 and 50.
    /// </summary>
    private static Scenery Forest => new(
        sky: 0x245a7c, ground: 0x17544e, "M0 72q50-6 105-1t106-2",
        Disc(152, 22, 11, 0xe6f4ff),
        Fill("M0 60q50-14 100-4t111-14v38H0z", 0x26767c),
        Fill(Pine(14, 26) + Pine(50, 22) + Pine(92, 26) + Pine(128, 34) + Pine(168, 46) + Pine(198, 40), 0x35a07f),
        Fill(Pine(31, 32) + Pine(71, 25) + Pine(110, 22) + Pine(147, 38) + Pine(184, 31), 0x1e6e5e));

    /// <summary>
    /// The horizon is a row of waves: ten curves of 21.1 make 211, and each ends at the height
    /// where it began, so they join.
    /// </summary>
    private static Scenery Coast => new(
        sky: 0x3a9ad0, ground: 0x1d5fa8, "M0 70" + string.Concat(Enumerable.Repeat("q10.55 7 21.1 0", 10)),
        Disc(130, 56, 15, 0xffe59a),
        Fill("M0 58h211v22H0z", 0x2a78c4),
        Fill("M142 76q4-20 24-20t30 20z", 0x55608f),
        Fill("M160 58l3-32h8l3 32z", 0xf5f7ff),
        Fill("M161.9 38h10.2l.6 7h-11.4zM160.6 52h12.8l.6 6h-14zM161 20l6-6 6 6z", 0xff6b7d),
        Fill("M163 20h8v6h-8z", 0xffc94d),
        Fill("M60 62V40l13 22zM58 62V46l-9 16z", 0xf5f7ff),
        Fill("M46 64h30l-5 7H51z", 0xff9e68));

    /// <summary>
    /// The darker fill shades the right side of both pyramids. It repeats their tips, 166,26 and
    /// 124,44, and their right edges, so both paths must move together.
    /// </summary>
    private static Scenery Desert => new(
        sky: 0xd06a4a, ground: 0xa96a38, "M0 66q50 12 105 4t106 2",
        Disc(140, 28, 13, 0xffe59a),
        Fill("M132 66l34-40 36 40zM104 66l20-22 20 22z", 0xffc978),
        Fill("M166 26l36 40h-26zM124 44l20 22h-14z", 0xd8964a),
        Fill("M0 60q30-12 70 0t141 2v18H0z", 0xe6a458),
        Line("M30 72V46M30 62h-7v-8M30 57h7v-7", 0x2a8f66, 4));

    /// <summary>
    /// The thin lines are layers in the rock and must stay within its walls: the one at height 48
    /// runs from 123 to 137 inside the left rock.
    /// </summary>
    private static Scenery Canyon => new(
        sky: 0xa8487a, ground: 0x7c3a3c, "M0 72l40-3 50 4 60-4 61 3",
        Disc(152, 42, 17, 0xffb98a),
        Fill("M0 52h20l5 10h35l4-14h26l6 16h115v16H0z", 0xc4646a),
        Fill("M110 76l10-16 2-20h16l3 22 9 14zM158 76l8-16 3-30h12l1 8h18l3 22 8 8v8z", 0xe0865a),
        Line("M123 48h14M170 46h29M169 54h31", 0xb85f48, 1.6f));

    /// <summary>
    /// The white caps start at the peaks of the mountains drawn before them, at 162,18, 126,36 and
    /// 26,44.
    /// </summary>
    private static Scenery Glacier => new(
        sky: 0x33489a, ground: 0x4a80bc, "M0 70q30-6 70 0t141-2",
        Fill("M0 62l26-18 26 18 26-16 34 24v10H0z", 0x6480d0),
        Fill("M92 76l34-40 14 14 22-32 49 54v8z", 0x8fb0ee),
        Fill("M162 18l17 19-9-2-6 7-6-8-8 2zM126 36l9 9-6 0-4 5-3-5-4 .5zM26 44l9 6-9 2-9-2z", 0xf5f7ff),
        Fill(Dots(136, 14, 146, 26, 190, 38, 104, 46, 54, 46, 174, 10), 0xf5f7ff));

    /// <summary>
    /// Smoke comes first, so the mountain hides its lower part. The lava and the glowing line
    /// follow the crater's rim, which runs from 148 to 170 at height 32.
    /// </summary>
    private static Scenery Volcano => new(
        sky: 0x5a2452, ground: 0x702a3e, "M0 72l30-4 40 4 60-2 81 2",
        Fill(Ink.Oval(158, 24, 8, 7) + Ink.Oval(149, 16, 9, 7) + Ink.Oval(163, 13, 8, 7), 0x8a4a78),
        Fill("M0 58l22-10 30 14 28-10 40 16h91v12H0z", 0x47193f),
        Fill("M104 76q32-16 44-44h22q12 28 41 42v2z", 0x331433),
        Fill("M148 32h22l5 11-6-2-2 15-5-13-6 7-3-8-11 4z", 0xff7a48),
        Line("M149 32h20", 0xffc94d, 2.4f),
        Fill(Dots(140, 28, 178, 27, 132, 38, 188, 40), 0xffc94d));

    /// <summary>
    /// The ring is an open line over the disc. It starts and ends just inside the edge, so the part
    /// behind the planet is left undrawn.
    /// </summary>
    private static Scenery Stars => new(
        sky: 0x2f1d78, ground: 0x5544b4, "M0 74q105-12 211 0",
        Fill(Dots(134, 12, 182, 38, 200, 48, 112, 46, 16, 46, 60, 44, 172, 8, 88, 52), 0xffe59a),
        Disc(154, 32, 14, 0xff9ec4),
        Line("M141 31c-24 14 8 12 16 8s34-18 9-13", 0xffe59a, 2),
        Fill("M0 66q20-12 44-2t56-2 60 0 51-4v22H0z", 0x40309a),
        Fill("M24 72V60a12 12 0 0 1 24 0v12z", 0xc9d2f5),
        Line("M40 54l9-8", 0x5ab8f0, 4),
        Line("M25 61h22", 0x8f9bd0, 1.6f));

    private static Ink Fill(string path, int color) => Ink.Fill(path, Color.Hex(color));

    private static Ink Line(string path, int color, float width) => Ink.Line(path, Color.Hex(color), width);

    private static Ink Disc(float x, float y, float radius, int color) => Ink.Disc(x, y, radius, Color.Hex(color));

    /// <summary>
    /// A pine of two tiers with its tip at x and its foot at 76. For a height of 46 the step is 9.2
    /// and the tier 23: the tip is at 30, and the foot is three steps, 27.6, wide.
    /// </summary>
    private static string Pine(float x, float height)
    {
        var (step, tier) = (height / 5, height / 2);
        // Path text needs a point in its decimals, which a culture with decimal commas would
        // break.
        return Invariant(
            $"M{x} {76 - height}l{step} {tier}h{-step / 2}l{step} {tier}h{-3 * step}l{step} {-tier}h{-step / 2}z");
    }

    /// <param name="coordinates">Each dot's x, then its y.</param>
    private static string Dots(params float[] coordinates) =>
        string.Concat(coordinates.Chunk(2).Select(dot => Ink.Oval(dot[0], dot[1], 1.1f, 1.1f)));
}
