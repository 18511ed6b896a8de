/*
 * Measures frame times while the levels map is flung over a loaded game, until its content reaches
 * the largest scroll offset. Input goes through the pointer, as a finger's would, and one meter
 * gathers the frames of every drag and glide.
 */
using Brevane.Screens.Achievements;
using static Brevane.Screens.Achievements.UIAchievementsScreen;

namespace Brevane.Workbench;

/// <summary>Flings the levels map from its first level to its last, over a game in progress.</summary>
internal sealed class LevelsMapFling : IBenchmark
{
    private const int DragFrames = 6;
    private const int GlideFrames = 24;
    private const float FlingLength = 900;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.Continue(Boards.Midgame, setup: new() { LogLevel = null });
        using var meter = new FrameMeter(game);
        UIAchievementsScreen.Instance.Show(EPage.ALL, EPage.LEVELS);
        // These 60 frames cover the opening of the screen and are then dropped from the figures.
        meter.Measure(frames: 60);
        meter.Reset();

        var map = game.Find<ScrollArea>("UILevelsPage/ScrollArea");
        while (map.Content.Position.Y < map.MaxOffset)
            Fling(meter, from: map.WorldCenter - new Vector2(0, FlingLength / 2));

        return [new("Flinging through all 1000 levels, 99 % of frames", meter.Percentile(99), "ms", Budget: 4)];
    }

    private static void Fling(FrameMeter meter, Vector2 from)
    {
        var finger = from * Viewport.PixelsPerUnit;
        Pointer.Press(finger);
        for (var i = 0; i < DragFrames; i++)
        {
            meter.Measure();
            // Six steps of 900 / 6 = 150 units make up the fling, converted because the pointer
            // works in pixels.
            finger.Y += FlingLength / DragFrames * Viewport.PixelsPerUnit;
            Pointer.Move(finger);
        }

        Pointer.Release(finger);
        meter.Measure(GlideFrames);
    }
}
