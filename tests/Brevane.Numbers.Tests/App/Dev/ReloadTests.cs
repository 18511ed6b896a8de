/*
 * Reloads the game from the overlay and checks that nothing is doubled, lost or left behind. The
 * Reload helper does the common part: it opens a message, taps the given button, waits for the new
 * scene and its menu, and returns only a weak reference to the old scene. The tests then play on
 * and compare objects, overlay texts, events, coins and the stored save with what they expect.
 */
using System.Runtime.CompilerServices;
using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Screens.Message;

namespace Brevane.Numbers.Tests;

public sealed class ReloadTests
{
    [Theory]
    [InlineData("Reload App")]
    [InlineData("Reload Scene")]
    [InlineData("Clear Data")]
    public void A_reload_in_mid_move_leaves_one_of_everything_and_nothing_of_the_old_scene(string button)
    {
        using var game = HeadlessGame.Continue("512 . 4 / . . 2", next: "2");
        game.OpenOverlay(EDevGroup.APP);
        game.TapOverlay("Close");
        // Both lists are taken before the reload with the overlay closed, the state in which they
        // are read again at the end.
        var (keptBefore, pagesBefore) = (KeptObjects(), ShownPages(game));

        // The tap starts a move and does not wait for its end, so the reload comes in the middle
        // of it.
        game.Tap("Column2");
        var oldScene = Reload(game, button);
        game.PressPlay();
        game.Events.Clear();
        game.Drop(0);

        // A listener left over from before the reload would show up as a second event for the same
        // move.
        Assert.Single(game.TakeEvents(), EAppEvent.GAME_MOVE_END);
        Assert.Equal(keptBefore, KeptObjects());
        Assert.Equal(pagesBefore, ShownPages(game));

        // Whatever still listens to an event on behalf of the old scene keeps that scene in memory.
        GC.Collect();
        Assert.False(oldScene.IsAlive);
    }

    [Fact]
    public void Clear_data_starts_the_player_afresh_and_the_next_game_is_saved_again()
    {
        using var fresh = HeadlessGame.Start();
        var startingCoins = fresh.Coins;
        // The first game must be gone before the next one starts. The using declaration disposes
        // it again at the end of the test, so Dispose has to bear a second call.
        fresh.Dispose();

        // The extra coins make sure that the player's sum differs from the starting one, or the
        // check after clearing would prove nothing.
        using var game = HeadlessGame.Continue("512 256", setup: new() { Coins = startingCoins + 999 });
        game.Pause();
        game.Resume();

        Reload(game, "Clear Data");
        Assert.Equal(startingCoins, game.Coins);
        Assert.Null(game.Device.Preferences.Get(BoardPicture.SaveKey));

        game.PressPlay();
        game.Drop(0);
        game.Pause();
        Assert.Equal("2", game.Board);
        Assert.NotNull(game.Device.Preferences.Get(BoardPicture.SaveKey));
    }

    /// <summary>
    /// If this were inlined, the local variable could keep the old scene reachable from the calling
    /// test, and the collection there would not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Reload(HeadlessGame game, string button)
    {
        var oldScene = Scenes.Active;
        UIMessageScreen.Instance.Show();
        game.OpenOverlay(EDevGroup.APP);
        game.TapOverlay(button);
        game.Until(() => Scenes.Active != oldScene);
        game.WaitForMenu();
        game.TapOverlay("Close");
        return new WeakReference(oldScene);
    }

    /// <summary>
    /// Names are sorted but not made distinct, so a second copy of a kept object makes the lists
    /// differ.
    /// </summary>
    private static List<string> KeptObjects() => [.. Stage.Root.Children.Select(child => child.Name).Order()];

    private static List<string> ShownPages(HeadlessGame game)
    {
        var texts = new List<string>();
        foreach (var group in new[] { EDevGroup.DEV, EDevGroup.APP, EDevGroup.Ads, EDevGroup.SDK })
        {
            game.OpenOverlay(group);
            texts.AddRange(game.Texts("Overlay"));
        }

        game.TapOverlay("Close");
        return texts;
    }
}
