/*
 * Holds one vector drawing for each achievement id except NONE, built once when the class is first
 * used and then looked up by GetArt. A drawing is a grid followed by its inks, painted in order,
 * so a later ink covers an earlier one. The number-block motif comes from Block, whose inks are
 * spread into the lists of the pictures that need it. AchievementMedal is where a drawing meets
 * the screen.
 */
using static Brevane.Screens.Achievements.EAchievementId;

namespace Brevane.Screens.Achievements;

/// <summary>Each achievement's picture.</summary>
internal static class AchievementArt
{
    /// <summary>
    /// Static fields are initialized from top to bottom, so these colors must stay above Pictures.
    /// One moved below it would still hold its default value while the drawings are being built.
    /// </summary>
    private static readonly Color Paper = Theme.Text;
    private static readonly Color Shade = Color.Hex(0xc9d2f5);
    /// <summary>
    /// Serves as the darker partner of Theme.Gold. In game_win_50 an amber disc of radius 29 lies
    /// under a gold one of radius 23, which leaves a rim 6 units wide.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xe0a030);
    private static readonly Color Cream = Color.Hex(0xffe59a);
    private static readonly Color Sky = Color.Hex(0x5ab8f0);
    private static readonly Color Pink = Color.Hex(0xff9ec4);
    private static readonly Color Orange = Color.Hex(0xff9e68);
    private static readonly Color Wood = Color.Hex(0xc07a48);

    /// <summary>
    /// Within a drawing the order of inks matters: the clock of app_time_1h needs its disc of
    /// radius 36 before the one of 27, and the hands last, or the face would hide them. An id
    /// listed twice would not fail, since the indexer lets the later entry replace the earlier one.
    /// </summary>
    private static readonly Dictionary<EAchievementId, Drawing> Pictures = new()
    {
        [app_time_1h] = new(
            Art.Grid,
            Ink.Line("M28 78l-7 11M68 78l7 11", Shade, 7),
            Ink.Fill("M9 31A18 18 0 0 1 35 9zM87 31A18 18 0 0 0 61 9z", Theme.Gold),
            Ink.Disc(48, 52, 36, Theme.Warning),
            Ink.Disc(48, 52, 27, Paper),
            Ink.Line("M48 35v17l11 8", Theme.Panel, 6)),
        [app_day_launch_combo_7] = new(
            Art.Grid,
            Ink.Box(11, 20, 74, 70, 12, Shade),
            Ink.Box(11, 14, 74, 70, 12, Paper),
            Ink.Fill("M11 36V26a12 12 0 0 1 12-12h50a12 12 0 0 1 12 12v10z", Theme.Go),
            Ink.Line("M31 8v13M65 8v13", Theme.Gold, 7),
            Ink.Line("M37 48h22L45 73", Theme.Panel, 8)),
        [pairs_10] = new(Art.Grid, [.. Block(6, 14, 46, Sky), .. Block(44, 34, 46, Pink)]),
        [pairs_1k] = new(
            Art.Grid,
            [.. Block(28, 5, 40, Theme.Gold), .. Block(6, 48, 40, Theme.Video), .. Block(50, 48, 40, Theme.Go)]),
        [player_score_1kk] = new(
            Art.Grid,
            Ink.Fill("M26 60C14 62 10 74 8 88c14-2 26-6 28-18z", Theme.Gold),
            Ink.Fill("M44 30C28 28 16 36 10 48l20 4zM66 52c2 16-6 28-18 34l-4-20z", Theme.Warning),
            Ink.Fill("M89 7C60 6 38 24 24 54l18 18C72 58 90 36 89 7z", Paper),
            Ink.Fill("M89 7Q76 6.5 65 11l20 20q4.5-11 4-24z", Theme.Warning),
            Ink.Disc(58, 38, 11, Shade),
            Ink.Disc(58, 38, 7.5f, Sky)),
        [player_coins_1k] = new(
            Art.Grid,
            [
                .. Art.CoinAt(44, 18, 14),
                Ink.Line("M30 76v9M60 76v9M12 54q-8-2-6-9", Pink.Dimmed(0.82f), 9),
                Ink.Fill("M58 38l14-12 2 20z", Pink.Dimmed(0.82f)),
                Ink.Fill(Ink.Oval(46, 57, 35, 26), Pink),
                Ink.Box(74, 49, 17, 18, 7, Pink.Dimmed(0.82f)),
                Ink.Line("M35 40h18", Pink.Dimmed(0.6f), 5),
                Ink.Disc(66, 51, 3.5f, Theme.Panel),
            ]),
        [game_classic_win_1] = new(
            Art.Grid,
            Ink.Fill("M27 16c20-12 36 12 58 0v38c-22 12-38-12-58 0z", Theme.Warning),
            Ink.Fill("M55 22l4 8 9 1-6.5 6.5 1.5 9-8-4.5-8 4.5 1.5-9L42 31l9-1z", Paper),
            Ink.Line("M26 12v70", Shade, 7),
            Ink.Disc(26, 10, 7, Theme.Gold),
            Ink.Fill("M6 90a22 16 0 0 1 42 0z", Theme.Go)),
        [game_win_50] = new(
            Art.Grid,
            Ink.Fill("M78 5H57L38 40l16 8z", Theme.Video),
            Ink.Fill("M18 5h21l19 35-16 8z", Sky),
            Ink.Disc(48, 63, 29, Amber),
            Ink.Disc(48, 63, 23, Theme.Gold),
            Ink.Fill("M48 47l5 10 11 1.5-8 7.5 2 11-10-5.5L38 77l2-11-8-7.5L43 57z", Paper)),
        [game_time_1h] = new(
            Art.Grid,
            Ink.Fill("M24 12h48c0 20-8 28-18 36 10 8 18 16 18 36H24c0-20 8-28 18-36-10-8-18-16-18-36z", Sky),
            Ink.Fill("M33 28h30q-5 10-15 17-10-7-15-17zM30 82q4-13 18-18 14 5 18 18z", Cream),
            Ink.Line("M48 44v22", Cream, 3),
            Ink.Line("M20 11h56M20 85h56", Wood, 10)),
        [boosters_use_hint_100] = new(
            Art.Grid,
            Ink.Line("M7 38h6M83 38h6M15 11l5 4M81 11l-5 4", Cream, 5),
            Ink.Fill("M36 70c0-12-14-16-14-34a26 26 0 0 1 52 0c0 18-14 22-14 34z", Theme.Gold),
            Ink.Line("M40 42l8 8 8-8M48 50v18", Amber, 5),
            Ink.Line("M32 32q2-10 11-13", Cream, 5),
            Ink.Box(35, 68, 26, 14, 4, Shade),
            Ink.Line("M43 87h10", Shade.Dimmed(0.75f), 7)),
        [boosters_use_lightning_25] = new(
            Art.Grid,
            Ink.Fill("M25 56a17 17 0 0 1-2-34 24 24 0 0 1 45-2 18 18 0 0 1 3 36z", Theme.Video),
            Ink.Fill("M47 30L31 63h15l-6 29 28-41H52l9-21z", Theme.Gold),
            Ink.Line("M47 30L31 63h15l-6 29 28-41H52l9-21z", Theme.Gold, 3)),
        [boosters_use_revert_250] = new(
            Art.Grid,
            [
                Ink.Line("M12 52a37 37 0 1 0 9-28L11 35M10 15l1 20 20-1", Orange, 9),
                .. Block(34, 31, 30, Sky),
            ]),
    };

    /// <summary>
    /// Returns null for an id without an entry, such as NONE, instead of throwing. Repeated calls
    /// for an id return the same Drawing object, so a change made to it would show wherever it is
    /// used.
    /// </summary>
    public static Drawing? GetArt(this EAchievementId id) => Pictures.GetValueOrDefault(id);

    /// <summary>
    /// Draws a rounded block with a ring in its middle. The dimmed box goes first and 4 units
    /// lower, so the face leaves only a strip of it visible as a bottom edge. Block(6, 14, 46, Sky)
    /// puts the face from 14 to 60 and the edge down to 64, with the ring centered at (29, 37).
    /// Corners and ring scale with the side, but the edge stays 4 units high.
    /// </summary>
    private static Ink[] Block(float left, float top, float side, Color color) =>
    [
        Ink.Box(left, top + 4, side, side, side / 4, color.Dimmed(0.72f)),
        Ink.Box(left, top, side, side, side / 4, color),
        Ink.Ring(left + side / 2, top + side / 2, side / 6, Paper, side / 8),
    ];
}
