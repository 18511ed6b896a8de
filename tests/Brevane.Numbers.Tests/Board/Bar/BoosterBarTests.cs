/*
 * Plays the boosters of the bottom bar on small boards and checks the board, the balance and the
 * owned items. Boards are written as pictures: "/" parts the rows, "." is an empty cell, and the
 * first row is row 0, where a column's stack begins. Nearly all tests start through Continue,
 * which sets the coins and the prices: hammer 100, swap 120, doubling 140, undo 60, and 50 earned
 * by a video. TapBooster is used where the booster matters, and a plain Tap where the explaining
 * bubble of a first tap does.
 */
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens.Message;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class BoosterBarTests
{
    /// <summary>
    /// Null when no booster is active, so it serves both to name the waiting booster and to show
    /// that it has ended.
    /// </summary>
    private static EInventoryItem? Waiting => BaseActivatedFieldBooster.ActiveBooster?.BoosterType;

    /// <summary>
    /// The tap only starts the strike, the block breaks within 0.4 seconds, and the item is taken
    /// when the move ends. The two 4s then meet and merge into 8. The coins stay at 500 because an
    /// owned item goes first.
    /// </summary>
    [Fact]
    public void The_hammer_breaks_its_block_at_the_impact_and_takes_an_owned_item_before_coins()
    {
        using var game = Continue("4 / 8 / 4", coins: 500);
        InventoryController.Instance.Increment(BOOSTER_HAMMER);
        // The button shows the number of owned items while there are some, and the price in coins
        // once they are used up.
        Assert.Equal(["1"], game.Texts(nameof(UIHammerBoosterButton)));

        game.TapBooster<UIHammerBoosterButton>();
        game.TapCell(1, 0);
        Assert.Equal("4 / 8 / 4", game.Board);
        game.Advance(0.4);
        Assert.Equal(("4 / . / 4", 1), (game.Board, game.Owned(BOOSTER_HAMMER)));
        game.WaitForMoveEnd();

        Assert.Equal(("8", 0, 500), (game.Board, game.Owned(BOOSTER_HAMMER), game.Coins));
        Assert.Equal(["100"], game.Texts(nameof(UIHammerBoosterButton)));
        Assert.Equal(1, game.GameData.GetBoosterUse(BOOSTER_HAMMER));
        Assert.Single(game.TakeEvents(), EAppEvent.BOOSTER_USE);

        game.Drop(3);
        Assert.Equal("8 . . 2", game.Board);
    }

    [Fact]
    public void A_strike_cannot_be_cancelled()
    {
        using var game = Continue("4 8", coins: 100);
        game.TapBooster<UIHammerBoosterButton>();
        game.TapCell(0, 0);

        // The strike is already under way, so Back must neither end it nor save its 100 coins.
        game.Tap("UIActivatedBoosterBlocker/Back");
        Assert.Equal(BOOSTER_HAMMER, Waiting);
        game.WaitForMoveEnd();

        Assert.Equal((". 8", 0, null), (game.Board, game.Coins, Waiting));
    }

    /// <summary>
    /// Board and payment must agree. The pause in mid-strike saves the finished result, 8, together
    /// with the paid 100 coins, so a game loaded from it gives nothing away. The restart discards
    /// the second strike, and its 100 coins stay.
    /// </summary>
    [Fact]
    public void A_strike_that_is_saved_is_paid_and_one_that_is_restarted_is_not()
    {
        using var game = Continue("4 / 8 / 4", coins: 200);
        game.TapBooster<UIHammerBoosterButton>();
        game.TapCell(1, 0);
        game.Pause();
        Assert.Equal(("8", 100), (GameDataController.LoadData(EGameMode.CLASSIC)?.ToPicture(), game.Coins));
        game.Resume();
        game.Advance(1);
        Assert.Equal("8", game.Board);

        game.TapBooster<UIHammerBoosterButton>();
        game.TapCell(0, 0);
        UIGameController.Required.RestartGame();
        // Runs past the moment of impact, so that a strike that had outlived the restart would
        // show itself.
        game.Advance(1);

        Assert.Equal((100, null, false), (game.Coins, Waiting, game.Field.IsMoving));
    }

    /// <summary>
    /// The second tap on (0, 0) takes the pick back. Then the 2 and the 8 change places, which
    /// gives "8 8 . 2 2", and both pairs merge into "16 . . 4" for one payment of 120.
    /// </summary>
    [Fact]
    public void The_swap_lets_a_pick_be_taken_back_and_merges_at_both_places()
    {
        using var game = Continue("8 2 . 8 2", coins: 120);
        game.TapBooster<UISwapBoosterButton>();

        game.TapCell(0, 0);
        Assert.True(game.IsShowing("Selected"));
        game.TapCell(0, 0);
        game.TapCell(0, 1);
        game.TapCell(0, 3);
        game.WaitForMoveEnd();

        Assert.Equal(("16 . . 4", 0), (game.Board, game.Coins));
        Assert.False(game.IsShowing("Selected"));
    }

    /// <summary>
    /// The highest block, 128, does not wiggle, and tapping it neither pays nor ends the booster.
    /// The 64 becomes 128 and merges with its neighbour into 256, which scores 8, the exponent of
    /// 256.
    /// </summary>
    [Fact]
    public void Doubling_works_only_on_the_blocks_that_wiggle()
    {
        using var game = Continue("128 64", coins: 140);
        game.TapBooster<UIX2BoosterButton>();
        // A wiggle is recognised by a rotation other than 0, so some time has to pass before it
        // can be seen.
        game.Advance(0.1);
        Assert.Equal(["64"], Wiggling());

        game.TapCell(0, 0);
        Assert.Equal((BOOSTER_X2, 140), (Waiting, game.Coins));
        game.TapCell(0, 1);
        game.WaitForMoveEnd();

        Assert.Equal((". 256", 8, 0), (game.Board, game.GameData.Score, game.Coins));
        Assert.Empty(Wiggling());

        static IEnumerable<string> Wiggling() =>
            UIFieldController.Required.ShownBlocks.Where(block => block.Rotation != 0).Select(block => block.Text);
    }

    /// <summary>
    /// Only the undo is paid, 500 - 60 = 440: the swap with one block picked ends for free. The
    /// dropped 2 returns as the next block. A second undo brings a message and costs nothing.
    /// </summary>
    [Fact]
    public void Undo_shows_the_earlier_board_once_and_ends_a_waiting_booster()
    {
        using var game = Continue("4 2 / 2", coins: 500);
        game.Drop(1);
        game.TapBooster<UISwapBoosterButton>();
        game.TapCell(0, 1);

        game.TapBooster<UIRevertMoveBoosterButton>();
        Assert.Equal(("4 2 / 2", "2", 440, null), (game.Board, game.NextBlock, game.Coins, Waiting));

        game.TapBooster<UIRevertMoveBoosterButton>();
        game.WaitFor<UIMessageScreen>();
        Assert.Contains("Nothing to undo", game.Texts(nameof(UIMessageScreen)));
        Assert.Equal(440, game.Coins);
    }

    /// <summary>
    /// Back only cancels, whatever the balance. A second tap on the button cancels too, and at 99
    /// coins, one short of the price of 100, it also opens the shop, even though an item is owned.
    /// In all three cases the item and the coins are kept and the next drop works.
    /// </summary>
    [Theory]
    [InlineData("UIActivatedBoosterBlocker/Back", 0, false)]
    [InlineData("UIBottomBarController/UIHammerBoosterButton", 100, false)]
    [InlineData("UIBottomBarController/UIHammerBoosterButton", 99, true)]
    public void Cancelling_gives_the_columns_back_at_once_and_a_second_tap_short_of_coins_opens_the_shop(
        string way, int coins, bool opensShop)
    {
        using var game = Continue("4", coins);
        InventoryController.Instance.Increment(BOOSTER_HAMMER);
        game.TapBooster<UIHammerBoosterButton>();
        game.Advance(0.5);

        game.Tap(way);
        Assert.Null(Waiting);
        if (opensShop)
        {
            game.WaitFor<UIShopScreen>();
            game.Tap("UIShopScreen/Close");
            game.WaitUntilClosed<UIShopScreen>();
        }

        game.Drop(1);

        Assert.Equal(("4 2", 1, coins), (game.Board, game.Owned(BOOSTER_HAMMER), game.Coins));
        Assert.Empty(game.Popups);
    }

    /// <summary>
    /// The 140 coins pay for the doubling alone, so ending at 0 proves that the replaced hammer
    /// cost nothing. The 4 becomes 8 and has no equal beside it, so there is no merge to wait for.
    /// </summary>
    [Fact]
    public void Another_booster_takes_the_place_of_the_waiting_one()
    {
        using var game = Continue("4 16", coins: 140);
        game.TapBooster<UIHammerBoosterButton>();

        game.TapBooster<UIX2BoosterButton>();
        game.Advance(1);
        Assert.Equal(["Tap a shaking block to double it"], game.Texts("UIActivatedBoosterBlocker/Overlay"));
        game.TapCell(0, 0);

        Assert.Equal(("8 16", 0), (game.Board, game.Coins));
    }

    [Fact]
    public void A_booster_that_costs_too_much_opens_the_shop()
    {
        // One coin short of the price of 140.
        using var game = Continue("4", coins: 139);

        game.TapBooster<UIX2BoosterButton>();

        game.WaitFor<UIShopScreen>();
        Assert.Null(Waiting);
    }

    /// <summary>
    /// Two 512s merge into 1024, a new highest block. The texts follow the order of the bar:
    /// hammer, swap, doubling, undo and video. The four prices rise, while the video's reward stays
    /// at 50.
    /// </summary>
    [Fact]
    public void A_new_highest_block_raises_the_prices()
    {
        using var game = HeadlessGame.Continue("512", next: "512", setup: new() { Remote = Prices.Remote });
        Assert.Equal(["100", "120", "140", "60", "+50"], game.Texts(nameof(UIBottomBarController)));

        game.Drop(0);

        Assert.Equal(["120", "140", "160", "70", "+50"], game.Texts(nameof(UIBottomBarController)));
    }

    [Fact]
    public void Only_the_first_tap_ever_waits_for_the_bubble()
    {
        using var game = Continue("4", coins: 100);

        game.Tap(nameof(UIHammerBoosterButton));
        // Until returns the seconds that went by, so this measures how long the bubble holds the
        // first use back. The later tap has to activate the hammer with no time passing.
        Assert.Equal(3, game.Until(() => Waiting is not null), tolerance: 0.05);
        Assert.False(game.IsShowing("Bubble"));

        game.Advance(0.5);
        game.Tap("UIActivatedBoosterBlocker/Back");
        game.Tap(nameof(UIHammerBoosterButton));
        Assert.Equal(BOOSTER_HAMMER, Waiting);
    }

    /// <summary>
    /// Four taps made under the bubble, one on the next block and three on columns, must end four
    /// moves. Playing on also cancels the booster, so nothing is active or paid once the bubble's 3
    /// seconds are over.
    /// </summary>
    [Theory]
    [InlineData(nameof(UIHammerBoosterButton))]
    [InlineData(nameof(UISwapBoosterButton))]
    [InlineData(nameof(UIX2BoosterButton))]
    [InlineData(nameof(UIRevertMoveBoosterButton))]
    public void A_bubble_leaves_the_next_block_and_the_columns_to_be_tapped(string button)
    {
        using var game = Continue("4 8", coins: 500);
        // Gives the undo button a move to take back; without one it would have only its message to
        // show.
        game.Drop(4);
        game.Tap(button);
        game.Advance(0.6);
        Assert.True(game.IsShowing("Bubble"));

        // Drops the events so far, so that the move above is not counted among the four.
        game.TakeEvents();
        game.Tap("NextBlock");
        game.WaitForMoveEnd();
        foreach (var column in new[] { 0, 1, 3 })
        {
            game.TapAt(HeadlessGame.CellPoint(BoardLayout.Rows - 1, column));
            game.WaitForMoveEnd();
        }

        game.Advance(3);
        Assert.Equal(4, game.TakeEvents().Count(action => action == EAppEvent.GAME_MOVE_END));
        Assert.Equal((null, 500), (Waiting, game.Coins));
    }

    // The bubble stands over the strip beside the next block, where the columns take taps too.
    [Theory]
    [InlineData(nameof(UIHammerBoosterButton), 0)]
    [InlineData(nameof(UISwapBoosterButton), 0)]
    [InlineData(nameof(UIX2BoosterButton), 0)]
    [InlineData(nameof(UIRevertMoveBoosterButton), 4)]
    public void A_bubble_takes_no_tap_that_would_drop_a_block(string button, int column)
    {
        // Columns 0 and 4 hold one block each, too large to merge with the dropped one. The drop
        // made through the bubble therefore lands in row 1, which the check below looks for.
        using var game = Continue("1024 8 . . 512", coins: 500);
        game.Drop(3);
        var places = DropPlaces();
        game.Tap(button);
        game.Advance(0.6);
        var bubble = game.Find<SceneObject>($"{button}/Bubble");
        Assert.True(bubble.IsShown);
        // Compares the places before and after the bubble appeared: it may cover the columns but
        // must not take a single drop place from them.
        Assert.Empty(places.Except(DropPlaces()));

        game.TakeEvents();
        game.TapAt(bubble.WorldCenter);
        game.WaitForMoveEnd();
        Assert.Equal(1, game.Field.FieldCells.GetLastCellCoordinatesInColumn(column).Row);
        Assert.Single(game.TakeEvents(), EAppEvent.GAME_MOVE_END);
        Assert.Null(Waiting);
    }

    [Fact]
    public void A_tap_on_the_bubble_beside_the_board_uses_the_booster_at_once()
    {
        using var game = Continue("4", coins: 100);
        game.Tap(nameof(UIHammerBoosterButton));
        game.Advance(0.6);

        // The tail, which hangs from the bubble down to its button.
        var button = game.Find<UIHammerBoosterButton>();
        var bubble = game.Find<SceneObject>($"{nameof(UIHammerBoosterButton)}/Bubble");
        // A point 10 units below the bubble's origin and in line with the button. Nothing advances
        // after the tap, so the booster has to start without waiting out the bubble.
        game.TapAt(new(button.WorldCenter.X, bubble.ToWorld(Vector2.Zero).Y - 10));

        Assert.Equal(BOOSTER_HAMMER, Waiting);
    }

    /// <summary>
    /// 2.9 is just short of the 3 seconds after which the bubble would start the undo. With the
    /// starting block and two drops, three cells and all 100 coins must remain.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.9)]
    public void Playing_on_under_the_bubble_drops_its_use(double seconds)
    {
        using var game = Continue("4", coins: 100);
        game.Drop(1);
        game.Tap(nameof(UIRevertMoveBoosterButton));
        game.Advance(seconds);

        game.Drop(4);
        game.Advance(3);
        Assert.Equal((3, 100), (game.Field.FieldCells.GetActiveCells().Count, game.Coins));

        // Nothing was paid, and the next tap takes back the drop that the player made meanwhile, at once.
        game.Tap(nameof(UIRevertMoveBoosterButton));
        game.WaitForMoveEnd();
        Assert.False(game.IsShowing("Bubble"));
        Assert.Equal((2, 40), (game.Field.FieldCells.GetActiveCells().Count, game.Coins));
    }

    /// <summary>
    /// The first video is closed early and must pay nothing, so the final 50 can only come from the
    /// second.
    /// </summary>
    [Fact]
    public void Only_a_video_watched_to_its_end_pays()
    {
        using var game = Continue("4", coins: 0);

        game.TapBooster<UIAdsRewardedBoosterButton>();
        game.CloseAdEarly();
        Assert.Equal(0, game.Coins);

        game.Advance(5);
        game.TapBooster<UIAdsRewardedBoosterButton>();
        game.WatchAd();
        Assert.Equal(50, game.Coins);
    }

    [Fact]
    public void The_video_button_shakes_every_seven_seconds_while_the_balance_is_below_25()
    {
        // The undo costs 60 and brings the balance from 70 to 10, below the limit of 25, which
        // starts the shaking.
        using var game = Continue("4", coins: 70);
        var face = game.Find<UIAdsRewardedBoosterButton>().Children.OfType<SlabButton>().Single();
        game.Drop(1);
        game.TapBooster<UIRevertMoveBoosterButton>();
        Assert.Equal(10, game.Coins);

        Assert.Equal(7, game.Until(() => face.Rotation != 0), tolerance: 0.05);
        game.Advance(1.5);
        Assert.Equal(0, face.Rotation);
        // The seven seconds run from the start of one shake to the start of the next: 1.5 have
        // gone by already, which leaves 5.5.
        Assert.Equal(5.5, game.Until(() => face.Rotation != 0), tolerance: 0.05);

        game.TapBooster<UIAdsRewardedBoosterButton>();
        game.WatchAd();
        Assert.Equal(60, game.Coins);
        // Lets a shake that was under way come to rest before the watch begins.
        game.Advance(1);
        var shook = false;
        // Looks after each step, since one long Advance could jump over a whole shake. At 60 steps
        // a second this covers 15 seconds, room for two shakes if they still came.
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            game.Step();
            shook |= face.Rotation != 0;
        }

        Assert.False(shook);
    }

    [Fact]
    public void The_wheel_button_counts_down_to_the_free_spin()
    {
        using var game = Continue("4", coins: 0);
        Assert.Equal(["1"], game.Texts("UITopBarController/Wheel"));

        InventoryController.Instance.Decrement(LUCKY_WHEEL_SPIN);
        // The game starts with a free spin, so it is removed and the next one set 90 minutes
        // ahead, which the button shows as 01:30.
        PrefsManager.SetDateTime(EPrefsKey.inv_lucky_wheel_spin_next_time, Time.Now.AddMinutes(90));
        Assert.Equal(["01:30"], game.Texts("UITopBarController/Wheel"));

        // Moves only the device's clock; the short Advance after it gives the game time to notice
        // that the spin is due.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(90));
        game.Advance(0.5);
        Assert.Equal(["1"], game.Texts("UITopBarController/Wheel"));
    }

    [Fact]
    public void The_bar_is_locked_until_the_tutorial_is_complete()
    {
        using var game = HeadlessGame.Start(new() { IsNewPlayer = true });
        game.Advance(2);
        // The query is lazy and runs again in each assertion, so the second one sees the buttons
        // as they are after the tutorial was skipped.
        var buttons = game.Find<UIBottomBarController>().Children.SelectMany(child => child.Children.OfType<Button>());
        Assert.DoesNotContain(buttons, button => button.Interactable);

        game.Tap("UIGameTutorScreen/Skip");
        game.Advance(2);

        Assert.DoesNotContain(buttons, button => !button.Interactable);
    }

    [Fact]
    public void Flying_coins_end_at_the_counter_and_leave_nothing_behind()
    {
        using var game = HeadlessGame.Start();
        UIPlayerCoinsPanel.Required.EmitFlyingEffect(new Vector2(100), count: 1);
        var flights = game.Find<FlyingParticlesController>();
        game.Step();
        var emitter = flights.Subtree().OfType<ParticleEmitter>().Single();

        // Catches the only particle in its last 0.05 seconds, while it still has a position to
        // compare with the counter.
        game.Until(() => emitter.Particles is [{ RemainingLifetime: < 0.05f }]);
        Assert.True(Vector2.Distance(emitter.Particles[0].Position, game.Find<Button>("Coins").WorldCenter) < 150);

        game.Advance(1);
        Assert.Empty(flights.Children);
    }

    // Every point of the screen, 12 units apart, where the pointer would hand a press to a column or the next block.
    private static HashSet<Vector2> DropPlaces()
    {
        // Both calls step through the same whole coordinates, so equal places compare equal and
        // the sets can be subtracted from each other.
        var places = new HashSet<Vector2>();
        for (var x = 0; x < Viewport.WorldSize.X; x += 12)
        {
            for (var y = 0; y < Viewport.WorldSize.Y; y += 12)
            {
                // Takes the topmost object at the point and climbs to the nearest press handler
                // above it. A point with no object, or whose handler is something else, is left
                // out.
                if (Raycast.Top(new(x, y))?.FindAbove<IPressHandler>() is UIColumnPointer or UIResultCellDragable)
                    places.Add(new(x, y));
            }
        }

        return places;
    }

    /// <summary>
    /// The fixed remote prices are what the balances in these tests are reckoned with, so changing
    /// Prices.Remote changes their expected results.
    /// </summary>
    private static HeadlessGame Continue(string board, int coins) =>
        HeadlessGame.Continue(board, setup: new() { Coins = coins, Remote = Prices.Remote });
}
