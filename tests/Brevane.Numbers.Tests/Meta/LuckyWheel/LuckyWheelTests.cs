/*
 * Plays the lucky wheel screen in a headless game and checks what a spin costs, when its prize is
 * paid and what survives closing, pausing or quitting. OpenWheel starts the game with a prize list
 * and a number of spins, Spin plays one spin to its end, and Leave or Reopen take the player away
 * and back. The spin is taken when the wheel starts, while the prize is added once the turn ends
 * or is cut short. Tests that outlast a run share one TestDevice between two games, which carries
 * the preferences and the clock over.
 */
using Brevane.Screens.LuckyWheel;
using Brevane.Sounds;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class LuckyWheelTests
{
    private const string SpinButton = "UILuckyWheelScreen/Spin";
    private const string VideoButton = "UILuckyWheelScreen/Video";
    private const string Timer = "UILuckyWheelScreen/Timer";
    /// <summary>
    /// A single prize makes the result certain: coins, 25 for the first win and 40 from then on. It
    /// fills three sectors of the wheel.
    /// </summary>
    private const string OnlyCoins = """{"items":[{"type":100,"probability":1,"rewards":["25","40"]}]}""";

    private static UILuckyWheelScreen Screen => UILuckyWheelScreen.Instance;

    [Fact]
    public void A_spin_costs_one_holds_the_popup_open_and_pays_once_the_wheel_has_stopped()
    {
        using var game = OpenWheel(OnlyCoins, spins: 2);
        // Drops the reports made so far, so that the single one below comes from the spin.
        game.TakeAnalytics();

        game.Tap(SpinButton);
        game.Advance(1);
        // Neither a second tap nor the close button may do anything while the wheel turns.
        game.Tap(SpinButton);
        game.Tap("UILuckyWheelScreen/Close");
        game.Advance(2.9);

        Assert.True(Screen.IsOpen);
        // After 3.9 s in all, one spin is gone but the coins are not there yet. The report naming
        // the prize has already been sent, so the result is fixed before the wheel stops.
        Assert.Equal((0, 1), (game.Coins, game.Owned(LUCKY_WHEEL_SPIN)));
        var report = Assert.Single(game.TakeAnalytics());
        Assert.Equal(("WheelOfFortune", "25"), (report.Event, report["reward"]));

        game.Until(() => !Screen.IsRotating);
        game.Tap("UILuckyWheelScreen/Close");
        game.WaitUntilClosed<UILuckyWheelScreen>();

        Assert.Equal(25, game.Coins);
        Assert.Contains(ESound.wheel_tick, game.Sounds);
        Assert.Contains(ESound.wheel_1coin, game.Sounds);
    }

    [Fact]
    public void The_shipped_wheel_always_pays_what_stands_under_the_pointer()
    {
        using var game = OpenWheel(prizes: null, spins: 20);
        var wheel = game.Find<UILuckyWheelContainer>();
        Assert.Equal(8, wheel.Rewards.Count);

        for (var spin = 0; spin < 20; spin++)
        {
            game.Tap(SpinButton);
            // By now the wheel stands still, yet the prize is not paid. The amount held must be
            // read in this gap, or the prize would be counted twice in the expected sum.
            game.Advance(4.2);

            // The top of a sector's rectangle is the middle of its arc.
            var model = wheel.Rewards
                .OrderBy(prize => prize.Sector.ToWorld(prize.Sector.Size * new Vector2(0.5f, 1)).Y)
                .Last().Model;
            // The prize's type is turned into an inventory item through its text, so the two enums
            // have to agree on it.
            var item = Enum.Parse<EInventoryItem>($"{model.Type}");
            var expected = Held(item) + model.Count;
            game.Until(() => !Screen.IsRotating);

            Assert.Equal(expected, Held(item));
        }

        // Coins are read from the game's own balance, not from the counted items.
        int Held(EInventoryItem item) => item == COINS ? game.Coins : game.Owned(item);
    }

    // Turned with its sector, the swap's two arrows would point up and down, which is no longer the bar's icon.
    [Fact]
    public void The_swap_prize_keeps_its_arrows_level_on_every_sector_and_while_the_wheel_turns()
    {
        using var game = OpenWheel(prizes: null, spins: 2);
        var wheel = game.Find<UILuckyWheelContainer>();
        // Single also demands that the shipped wheel has exactly one swap sector.
        var sector = wheel.Rewards.Single(prize => prize.Sector.Item == ELuckyWheelItem.BOOSTER_SWAP).Sector;
        var arrows = sector.Subtree().OfType<Picture>().Single(picture => picture.Drawing == Art.Swap);
        // The first measure is taken at rest; eight more follow over 3.2 s, while the wheel is
        // still turning.
        List<float> tilts = [Tilt()];

        game.Tap(SpinButton);
        for (var moment = 0; moment < 8; moment++)
        {
            game.Advance(0.4);
            tilts.Add(Tilt());
        }

        Assert.All(tilts, tilt => Assert.Equal(0, tilt, tolerance: 0.5));

        // The angle, in degrees, by which the picture's rows lean on the screen.
        float Tilt()
        {
            // Two points one unit apart along the picture's own x axis give its direction on
            // screen: a difference of (1, 0) is 0 degrees, (0, 1) is 90.
            var across = arrows.ToWorld(Vector2.UnitX) - arrows.ToWorld(Vector2.Zero);
            return float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        }
    }

    [Fact]
    public void A_coins_prize_rises_through_its_tiers_on_all_its_sectors_and_starts_again_the_next_day()
    {
        using var game = OpenWheel(OnlyCoins, spins: 3);

        Spin(game);
        // The first win paid 25, and the three sectors already show the next tier.
        Assert.Equal(["40", "40", "40"], game.Texts(nameof(UILuckyWheelCoinsItem)));

        Reopen(game, after: TimeSpan.FromHours(1));
        Spin(game);
        Spin(game);
        // The tier outlives closing the screen, and the last one repeats when the list runs out:
        // 25 + 40 + 40 = 105.
        Assert.Equal(25 + 40 + 40, game.Coins);

        Reopen(game, after: TimeSpan.FromDays(1));
        Assert.Equal(["25", "25", "25"], game.Texts(nameof(UILuckyWheelCoinsItem)));
    }

    [Fact]
    public void The_last_spin_starts_a_countdown_that_ends_in_a_free_one()
    {
        using var game = OpenWheel(OnlyCoins);

        Spin(game);
        Reopen(game, after: TimeSpan.FromHours(3));
        // The wait is four hours, so just under one is left after three. The seconds stay open
        // because playing and reopening take time too.
        Assert.StartsWith("Free spin in 00:59:", Assert.Single(game.Texts(Timer)));
        Assert.False(game.IsShowing(SpinButton));

        game.Device.Clock.Advance(TimeSpan.FromHours(1));
        // The clock alone plays no frames; the screen needs some to notice that the wait is over.
        game.Advance(0.5);

        Assert.Equal(1, game.Owned(LUCKY_WHEEL_SPIN));
        Assert.False(game.IsShowing(Timer));
        Assert.True(game.IsShowing(SpinButton));
    }

    /// <summary>
    /// The first two rows lie on either side of the four hours. In the third the reset makes the
    /// free spin due almost at once.
    /// </summary>
    [Theory]
    [InlineData(3.9, false, 0)]
    [InlineData(4.1, false, 1)]
    [InlineData(0.1, true, 1)]
    public void The_wait_for_the_free_spin_outlasts_the_run_unless_a_tester_resets_it(
        double hours, bool resets, int spins)
    {
        using var device = new TestDevice();
        // The inner block ends the first run before the clock moves, so the second can know of the
        // wait only through the device.
        using (var first = OpenWheel(OnlyCoins, device: device))
        {
            Spin(first);
            if (resets)
                UILuckyWheelScreen.ResetDailySpin();
        }

        device.Clock.Advance(TimeSpan.FromHours(hours));
        using var second = OpenWheel(OnlyCoins, device: device);
        UILuckyWheelScreen.CheckDailySpin();

        Assert.Equal(spins, second.Owned(LUCKY_WHEEL_SPIN));
    }

    [Fact]
    public void A_spin_won_with_the_last_one_takes_the_countdown_away_again()
    {
        using var game = OpenWheel("""{"items":[{"type":151,"probability":1,"rewards":["2"]}]}""");

        Spin(game);

        // The last spin is taken and two are won, 1 - 1 + 2, so there is nothing left to wait for.
        Assert.Equal(["2"], game.Texts("UILuckyWheelScreen/Spins"));
        Assert.False(game.IsShowing(Timer));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_a_spin()
    {
        using var game = OpenWheel(OnlyCoins);
        // Uses up the free spin, so the counts below start from 0.
        Spin(game);

        game.Tap(VideoButton);
        game.CloseAdEarly();
        Assert.Equal(0, game.Owned(LUCKY_WHEEL_SPIN));

        game.Tap(VideoButton);
        game.WatchAd();
        Assert.Equal(1, game.Owned(LUCKY_WHEEL_SPIN));

        game.MakeAdsUnavailable();
        // Spends the spin just earned; with none left the video button would be offered if there
        // were ads.
        Spin(game);
        Assert.False(game.IsShowing(VideoButton));
    }

    [Fact]
    public void Only_a_spin_made_during_a_game_counts_in_that_game()
    {
        using var game = HeadlessGame.Start();
        InventoryController.Instance.Increment(LUCKY_WHEEL_SPIN, 2);
        game.Open<UILuckyWheelScreen>();
        // No game has been started yet, so this spin must leave the count at 0.
        Spin(game);
        Assert.Equal(0, game.GameData.WheelsSpins);

        // Closed without animation, so the play button can be pressed straight away.
        Screen.Hide(animated: false);
        game.PressPlay();
        game.Open<UILuckyWheelScreen>();
        Spin(game);

        Assert.Equal(1, game.GameData.WheelsSpins);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5.5, false)]
    [InlineData(1, true)]
    [InlineData(5.5, true)]
    public void Quitting_or_minimising_during_a_spin_neither_loses_nor_doubles_its_prize(double seconds, bool minimises)
    {
        using var device = new TestDevice();
        // Leaving this block quits the game, which is the ending tested when it is not minimised.
        using (var game = OpenWheel(OnlyCoins, device: device))
        {
            game.Tap(SpinButton);
            game.Advance(seconds);
            if (minimises)
            {
                // A minimised window plays no frames, and may never come back.
                game.Pause();
                // The game gets no frame between pausing and being killed, so the prize has to be
                // saved by the pause itself.
                game.Kill();
            }
        }

        // Read from the device before the next game starts, which shows that the first run saved
        // the prize and the second did not make up for it.
        Assert.Equal(25, device.Preferences.Get("_player_data_coins"));
        using var next = HeadlessGame.Start(new() { Device = device });
        // 50 coins here would mean that the prize was paid twice, and 1 spin that it came free.
        Assert.Equal((25, 0), (next.Coins, next.Owned(LUCKY_WHEEL_SPIN)));
    }

    [Theory]
    [InlineData("stays open")]
    [InlineData("closes")]
    [InlineData("pauses")]
    public void A_spin_that_fails_to_start_takes_no_spin_and_holds_no_save_back(string then)
    {
        using var game = OpenWheel(OnlyCoins, spins: 2);
        Log.onEntry += BreakTheDraw;
        try
        {
            Assert.Throws<InvalidOperationException>(() => game.Tap(SpinButton));
        }
        finally
        {
            // The event is static, so a handler left on it would go on throwing in later games.
            Log.onEntry -= BreakTheDraw;
        }

        Assert.False(Screen.IsRotating);
        // "stays open" matches no case in Leave, so the game simply goes on.
        Leave(game, then);

        AssertSavesGoThrough(game);
        // The draw failed before the wheel turned, so both spins are still there.
        Assert.Equal(2, game.Owned(LUCKY_WHEEL_SPIN));

        // The draw writes this line before the wheel is told to turn.
        static void BreakTheDraw(LogEntry entry)
        {
            if (entry.Message.StartsWith("DailyRewardUI -> OnDropItem"))
                throw new InvalidOperationException("A listener of the log broke.");
        }
    }

    [Theory]
    [InlineData("closes")]
    [InlineData("pauses")]
    public void A_spin_cut_short_pays_at_once_and_holds_no_save_back(string how)
    {
        using var game = OpenWheel(OnlyCoins, spins: 2);
        game.Tap(SpinButton);
        game.Advance(1);
        Assert.True(Screen.IsRotating);

        Leave(game, how);

        AssertSavesGoThrough(game);
        // Cutting the turn short after one second pays the whole prize, and one of the two spins
        // is spent.
        Assert.Equal((25, 1), (game.Coins, game.Owned(LUCKY_WHEEL_SPIN)));
    }

    /// <summary>
    /// Each row leaves no prize to win in its own way, among them broken JSON, a null list, missing
    /// rewards, a probability of 0 and an amount that is no number. One bad entry must not throw
    /// either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ oops")]
    [InlineData("""{"items":null}""")]
    [InlineData("""{"items":[null,{"type":100,"probability":5,"rewards":null}]}""")]
    [InlineData("""{"items":[{"type":100,"probability":0,"rewards":["25"]}]}""")]
    [InlineData("""{"items":[{"type":100,"probability":5,"rewards":["lots"]},{"type":0,"probability":5}]}""")]
    [InlineData("""{"items":[{"type":252,"probability":5},{"type":7,"probability":5,"rewards":["1"]}]}""")]
    public void With_nothing_to_win_the_wheel_says_so_and_takes_no_spin(string prizes)
    {
        using var game = OpenWheel(prizes);

        // The tap is made on purpose: the button must do nothing.
        game.Tap(SpinButton);

        Assert.Equal(["Wheel unavailable"], game.Texts(SpinButton));
        Assert.False(Screen.IsRotating);
        Assert.Equal(1, game.Owned(LUCKY_WHEEL_SPIN));
    }

    /// <param name="prizes">The shipped list unless given.</param>
    /// <param name="spins">Only the free one unless given.</param>
    private static HeadlessGame OpenWheel(string? prizes, int? spins = null, TestDevice? device = null)
    {
        var game = HeadlessGame.Start(new()
        {
            Device = device,
            Coins = 0,
            Remote = prizes is null ? [] : new() { ["lucky_wheel_items"] = prizes },
        });
        // Tops the count up to the wanted number whatever the start has given: for 2 spins with
        // the free one there, 1 is added. This comes before opening, so the screen starts out with
        // the right count.
        if (spins is { } count)
            InventoryController.Instance.Increment(LUCKY_WHEEL_SPIN, count - game.Owned(LUCKY_WHEEL_SPIN));

        game.Open<UILuckyWheelScreen>();
        return game;
    }

    /// <summary>
    /// Needs the wheel open with a spin to spend. It returns once the prize has been paid, so
    /// callers can check amounts right after it.
    /// </summary>
    private static void Spin(HeadlessGame game)
    {
        game.Tap(SpinButton);
        game.Until(() => !Screen.IsRotating);
    }

    /// <summary>Leaves the wheel in one of the ways that end a spin before the wheel has stopped.</summary>
    private static void Leave(HeadlessGame game, string how)
    {
        switch (how)
        {
            case "closes":
                game.Do(() => Screen.Hide(animated: false));
                break;
            case "pauses":
                game.Pause();
                game.Resume();
                break;
        }
    }

    /// <summary>A save made now reaches the device at once, and none was held back long enough to be broken.</summary>
    private static void AssertSavesGoThrough(HeadlessGame game)
    {
        game.Do(() =>
        {
            Preferences.SetInt("wheel_test_probe", 1);
            Preferences.Save();
        });

        // Read without advancing the game, so a save still held back would be missed here.
        Assert.Equal(1, game.Device.Preferences.Get("wheel_test_probe"));
        Assert.DoesNotContain(game.Logs, entry => entry.IsAlarm);
    }

    private static void Reopen(HeadlessGame game, TimeSpan after)
    {
        game.Tap("UILuckyWheelScreen/Close");
        game.WaitUntilClosed<UILuckyWheelScreen>();
        // The clock moves while the screen is closed, so opening it has to work out a new day or a
        // shorter wait by itself.
        game.Device.Clock.Advance(after);
        game.Open<UILuckyWheelScreen>();
    }
}
