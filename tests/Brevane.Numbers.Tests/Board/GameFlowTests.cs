/*
 * Follows whole games through the screens: starting, paying, merging, pausing, restarting, and
 * continuing after a close or a kill. Tests about saved games run two games on one shared device,
 * where the second sees just what the first had stored. Others look at coins, popups and events,
 * often tapping twice or at a bad moment to show that a payment is made once. Blocks appear as
 * text on the board but as exponents in option names and calls, so Option9 is the block 512.
 */
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Shop;
using Brevane.PlayFab;
using Brevane.Screens.Game;
using Brevane.Screens.Message;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class GameFlowTests
{
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    [InlineData(5)]
    public void A_game_closed_at_any_moment_of_a_move_continues_settled(double seconds)
    {
        using var device = new TestDevice();
        // The inner block disposes the first game before the second one starts on the same device;
        // disposing stands for an orderly close.
        using (var first = HeadlessGame.Continue("4 2 / 2", setup: new() { Device = device }))
        {
            first.Tap("Column1");
            first.Advance(seconds);
        }

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();

        Assert.Equal(("4 8", 3), (game.Board, game.GameData.Score));
        Assert.Contains(GAME_CONTINUE, game.TakeEvents());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_game_continues_from_its_last_move_with_the_coins_it_had_then(bool inMidMove)
    {
        using var device = new TestDevice();
        var first = HeadlessGame.Continue("4 2 / 2", setup: new() { Device = device, Coins = 1000 });
        first.Drop(1);
        first.Drop(4);
        first.TapBooster<UIRevertMoveBoosterButton>();
        // Taken after the undo and before the unfinished drop, so the next game must come back to
        // exactly this state, with the booster already paid for.
        var expected = (first.Board, first.NextBlock, first.Coins, first.GameData.Score);
        if (inMidMove)
        {
            first.Tap("Column3");
            first.Advance(0.05);
        }

        first.Kill();

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();

        Assert.Equal(("4 8", 3), (expected.Board, expected.Score));
        Assert.True(expected.Coins < 1000);
        Assert.Equal(expected, (game.Board, game.NextBlock, game.Coins, game.GameData.Score));
        Assert.Contains(GAME_CONTINUE, game.TakeEvents());
    }

    [Fact]
    public void A_move_that_fails_lifts_the_blocker_and_the_moves_after_it_are_stored()
    {
        using var device = new TestDevice();
        var first = HeadlessGame.Continue("4 2 / 2", setup: new() { Device = device });
        var isBroken = true;
        // The listener throws in the middle of the first move only; the flag lets later drops pass
        // through the same listener.
        first.Field.onNewCellAdded += _ =>
        {
            if (isBroken)
                throw new InvalidOperationException("A listener of the move broke.");
        };

        Assert.Throws<InvalidOperationException>(() => first.Drop(1));
        isBroken = false;
        // The broken move must still come to an end, or this wait would not return and no further
        // drop could be stored.
        first.WaitForMoveEnd();
        first.Drop(4);
        var board = first.Board;
        first.Pause();
        first.Kill();

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();
        Assert.Equal(board, game.Board);
    }

    [Fact]
    public void A_new_highest_block_is_paid_once_though_the_game_dies_before_its_move_ends()
    {
        using var device = new TestDevice();
        // The three blocks merge, the coins are paid, and then the gap that the merge left closes.
        var first = HeadlessGame.Continue("4 256 / 256", next: "256", setup: new() { Device = device, Coins = 1000 });
        first.Tap("Column1");
        first.Until(() => first.Coins > 1000);
        Assert.True(first.Field.IsMoving);
        var paid = first.Coins;
        first.Kill();

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();
        // Board and coins go back together to the state before the move. If the coins alone had
        // been stored, repeating the drop would pay for the same block twice.
        Assert.Equal(("4 256 / 256", "256", 1000), (game.Board, game.NextBlock, game.Coins));

        game.Drop(1);
        Assert.Equal(("4 1024", paid), (game.Board, game.Coins));
        Assert.Contains(GAME_NEW_MAX_MERGE, game.TakeEvents());
    }

    [Fact]
    public void Play_time_never_runs_backwards_when_the_clock_is_put_back()
    {
        using var game = HeadlessGame.Continue("4");
        var start = game.GameData.Time;
        game.Device.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Pause();
        game.Resume();
        // Play time is in seconds: ten minutes of running clock add 600.
        Assert.Equal(start + 600, game.GameData.Time, tolerance: 1);

        // The new zone sets the local time back while no real time passes, so the total must stay
        // at 600 and not shrink.
        game.Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Behind", TimeSpan.FromHours(-5), "", ""));
        game.Pause();
        Assert.Equal(start + 600, game.GameData.Time, tolerance: 1);

        // The minute spent paused does not count, but the next one, spent playing, does: 600 and
        // 60 make 660.
        game.Resume(after: TimeSpan.FromMinutes(1));
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Pause();
        Assert.Equal(start + 660, game.GameData.Time, tolerance: 1);
    }

    [Fact]
    public void Minimising_in_mid_move_leaves_the_picture_true_to_the_board()
    {
        using var game = HeadlessGame.Continue("8 4 16 / 4 2 / 2");
        game.Tap("Column1");
        // The flight ends at 0.2 seconds, so the game is paused during the merge, while views and
        // data are still changing.
        game.Advance(0.25);

        game.Pause();
        game.Resume();
        game.Advance(1);

        Assert.Equal(game.Field.ToPicture(), game.Board);
        // No check follows, because the drop itself has to go through: the board must take input
        // again after the pause.
        game.Drop(4);
    }

    [Fact]
    public void A_restart_ends_the_running_move_and_drops_its_popups()
    {
        using var game = HeadlessGame.Continue("256 2 / . 256", next: "256", new() { Coins = 0 });
        game.Tap("Column0");
        // By now the three 256 blocks have become 1024 and the gap is closing, so the coins are
        // paid but the move is still running.
        game.Advance(0.6);

        UIGameController.Required.RestartGame(force: true, fromSettings: true);
        game.WaitFor<UIStartFromScreen>();
        game.Tap("UIStartFromScreen/Close");
        game.Advance(2);
        game.Drop(2);
        game.Advance(1);

        Assert.Equal((". . 2", 0), (game.Board, game.GameData.Score));
        Assert.Empty(game.Popups);
        // The 53 coins for 1024 were paid before the restart and are kept, though the popup that
        // goes with them is dropped.
        Assert.Equal(["53"], game.Texts("Coins"));
    }

    [Theory]
    [InlineData("Play", 150, "512", GAME_NEW_MAX_MERGE)]
    [InlineData("Close", 300, "2", UI_START_FROM_SCREEN_FREE)]
    public void A_start_option_is_paid_once_whatever_is_tapped_after_it(
        string button, int coins, string first, AppEvents.EAppEvent raised)
    {
        using var game = HeadlessGame.Start(new() { Coins = 300 });
        game.Tap("Play");
        game.WaitForFade();

        game.Tap("Option9");
        // The screen takes a moment to close, so the taps after the first one must neither pay
        // again nor change the choice. Option9 costs 150 of the 300 coins.
        foreach (var tap in new[] { button, "Play", "Close" })
            game.Tap($"UIStartFromScreen/{tap}");

        game.WaitUntilClosed<UIStartFromScreen>();
        Assert.Equal((coins, first), (game.Coins, game.NextBlock));
        Assert.Single(game.TakeEvents(), raised);
    }

    [Fact]
    public void A_start_option_that_is_too_dear_opens_the_shop_and_waits()
    {
        using var game = HeadlessGame.Start(new() { Coins = 699 });
        game.Tap("Play");
        game.WaitForFade();

        game.Tap("Option12");
        game.Tap("UIStartFromScreen/Play");

        game.WaitFor<UIShopScreen>();
        // The start screen stays open behind the shop, so the player can come back to the choice,
        // and nothing has been charged.
        Assert.True(UIStartFromScreen.Instance.IsOpen);
        Assert.Equal(699, game.Coins);
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 50)]
    public void A_new_highest_block_pays_and_only_a_whole_video_triples_it(bool watches, int coins)
    {
        using var game = HeadlessGame.Continue("256", next: "256", new() { Coins = 0 });
        game.Drop(0);
        game.WaitFor<UIGratsScreen>();
        Assert.Equal(
            ["New block!", "256", "1024", "Next goal", "512", "+50", "Triple it"], game.Texts("UIGratsScreen"));
        // The label still shows 0 while the popup is open, and it catches up only within the
        // second after the popup is answered.
        Assert.Equal(["0"], game.Texts("Coins"));

        game.Tap("Triple");
        if (watches)
            game.WatchAd();
        else
            game.CloseAdEarly();

        Assert.NotEqual([$"{coins}"], game.Texts("Coins"));
        game.Advance(1);
        Assert.Empty(game.Popups);
        Assert.Equal([$"{coins}"], game.Texts("Coins"));
        Assert.Equal(!watches, game.TakeEvents().Contains(UI_GRATS_SCREEN_CLOSED_WITHOUT_TRIPLE));
    }

    [Fact]
    public void A_moved_pool_is_announced_after_the_congratulations()
    {
        using var game = HeadlessGame.Continue("8192 . 2", next: "8192");
        game.Drop(0);
        game.Advance(3);
        // Reaching 16K moves the pool as well, but its message waits even after three seconds,
        // until the first popup is declined.
        Assert.False(game.IsUp<UINewPoolNumberMessage>());

        game.Tap("Decline");

        game.WaitFor<UINewPoolNumberMessage>();
        // The pool went from 1 to 6 to 2 to 7, so 2 leaves and 128 joins. The 2 on the board is
        // raised to 4 in the same move.
        Assert.Equal(["2", "128"], game.Texts("UINewPoolNumberMessage/UIFieldScrollCell"));
        Assert.Equal("16K . 4", game.Board);
    }

    [Fact]
    public void Doubling_a_block_is_paid_once()
    {
        using var game = HeadlessGame.Continue("32", setup: new() { Coins = 500 });
        var heard = new List<string>();
        UIDoubleCellSuggestionScreen.Instance.Show(5, () => heard.Add("double"), () => heard.Add("close"));
        game.WaitFor<UIDoubleCellSuggestionScreen>();

        game.Tap("UIDoubleCellSuggestionScreen/Double");
        game.Tap("UIDoubleCellSuggestionScreen/Double");

        // The second tap adds neither a callback nor a charge: 500 less 200 leaves 300.
        Assert.Equal(["double", "close"], heard);
        Assert.Equal((300, 200), (game.Coins, game.GameData.SoftSpend));
    }

    [Fact]
    public void Play_time_counts_only_while_playing_and_the_weekly_total_follows_the_best_game()
    {
        using var game = HeadlessGame.Continue("8", next: "8");
        game.Drop(0);
        game.Advance(10);
        game.Pause();
        game.Resume(after: TimeSpan.FromMinutes(5));
        UIGameController.Required.StopGame(save: true, close: true);
        game.WaitForFade();
        // The lower and upper bounds leave no room for the five minutes in the background, which
        // would add 300 seconds.
        Assert.InRange(GameDataController.LoadData(EGameMode.CLASSIC)!.Time, 10, 12);

        GameDataController.ClearData(EGameMode.CLASSIC);
        game.PressPlay();
        game.GameData.AddScore(3);
        game.GameData.AddScore(3);

        // The first game scored 4 by making 16. The second reaches 6, and only the 2 points above
        // that best are added.
        Assert.Equal((4, 2), (PlayFabController.Instance.GetScores, PlayFabController.Instance.TempScores));
    }
}
