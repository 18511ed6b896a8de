/*
 * Kills a headless game around its writes, or while something is still pending, then launches
 * again on the same TestDevice and checks what comes back. A table pairs a Launch that brings a
 * game to the brink of a payment with an Act that makes it; one theory hands each pair to
 * Kills.AtEveryCommit, and other tests borrow single entries. Find reduces the stored state to one
 * line of text by launching once more, so outcomes are compared as strings. The device carries the
 * state from launch to launch, so it has to outlive the first game's Kill or Dispose.
 */
using Brevane.Backend;
using Brevane.IAP;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Settings;
using Brevane.PlayFab;
using Brevane.Screens.Game;
using Brevane.Screens.Leaderboard;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Message;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

/// <summary>
/// Whenever the game dies, what the player paid and what it bought come back together: both, or neither.
/// </summary>
public sealed class KilledGameTests
{
    /// <summary>
    /// A single item with probability 1 leaves the draw no choice, so the outcome of a spin is
    /// known beforehand: the test of a minimised spin counts on 25 coins, the first of the two
    /// rewards.
    /// </summary>
    private const string OnlyCoins = """{"items":[{"type":100,"probability":1,"rewards":["25","40"]}]}""";

    /// <summary>
    /// Launch has to stop just short of the payment, and Act has to go on until what was bought has
    /// arrived. They are delegates rather than ready games so that the same payment can be replayed
    /// from a new device.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestDevice, HeadlessGame> Launch, Action<HeadlessGame> Act)>
        Payments = new()
        {
            ["a drop that pays for a new highest block"] = (
                device => HeadlessGame.Continue("4 256 / 256", next: "256", Setup(device, coins: 1000)),
                game => game.Drop(1)),
            ["the hammer"] = (
                device => HeadlessGame.Continue("4 / 8 / 4", setup: Setup(device, coins: 500)),
                game => UseBoosterOn<UIHammerBoosterButton>(game, 1, 0)),
            // A move that ends at once is stored before the booster's payment unless the booster holds them.
            ["the hammer on a column's last block"] = (
                device => HeadlessGame.Continue("4 8", setup: Setup(device, coins: 500)),
                game => UseBoosterOn<UIHammerBoosterButton>(game, 0, 1)),
            ["the undo"] = (
                device =>
                {
                    // The undo needs a move to take back. The drop belongs to Launch, because in
                    // Act its own writes would be judged as part of the payment.
                    var game = HeadlessGame.Continue("4 2 / 2", setup: Setup(device, coins: 1000));
                    game.Drop(1);
                    return game;
                },
                game =>
                {
                    game.TapBooster<UIRevertMoveBoosterButton>();
                    game.Step();
                }
            ),
            ["the swap"] = (
                device => HeadlessGame.Continue("8 2 . 8 2", setup: Setup(device, coins: 120)),
                game =>
                {
                    // The booster is armed first and then takes two cells. The 2 in column 1 and
                    // the 8 in column 3 change places, which gives 8 8 . 2 2 and so two pairs to
                    // merge.
                    game.TapBooster<UISwapBoosterButton>();
                    game.TapCell(0, 1);
                    game.TapCell(0, 3);
                    game.WaitForMoveEnd();
                }
            ),
            ["a swap that merges nothing"] = (
                device => HeadlessGame.Continue("8 2", setup: Setup(device, coins: 120)),
                game =>
                {
                    // The row becomes 2 8, with no equal neighbours, so the payment has to be
                    // stored without a merge to follow it.
                    game.TapBooster<UISwapBoosterButton>();
                    game.TapCell(0, 0);
                    game.TapCell(0, 1);
                    game.WaitForMoveEnd();
                }
            ),
            ["the x2"] = (
                device => HeadlessGame.Continue("128 64", setup: Setup(device, coins: 140)),
                game => UseBoosterOn<UIX2BoosterButton>(game, 0, 1)),
            ["a x2 that merges nothing"] = (
                device => HeadlessGame.Continue("8 2", setup: Setup(device, coins: 140)),
                game => UseBoosterOn<UIX2BoosterButton>(game, 0, 1)),
            ["a x2 that makes a new highest block"] = (
                device => HeadlessGame.Continue("4 / 8", setup: Setup(device, coins: 140)),
                game => UseBoosterOn<UIX2BoosterButton>(game, 1, 0)),
            ["a first block bought for a new game"] = (
                device => HeadlessGame.Start(Setup(device, coins: 300)),
                game =>
                {
                    game.Tap("Play");
                    game.WaitForFade();
                    // Option9 stands for 512, two to the ninth: the test that reuses this entry
                    // finds 512 as the next block and 150 of the 300 coins left.
                    game.Tap("Option9");
                    game.Tap("UIStartFromScreen/Play");
                    game.WaitUntilClosed<UIStartFromScreen>();
                    game.Step();
                }
            ),
            ["a spin of the wheel"] = (
                device =>
                {
                    // The with expression replaces the whole Remote, prices included. That does no
                    // harm here, since the spin is paid with an owned item and not with coins.
                    var game = HeadlessGame.Start(
                        Setup(device, coins: 0) with { Remote = new() { ["lucky_wheel_items"] = OnlyCoins } });
                    // The spin is the price, so it is granted in Launch. Act then has to turn one
                    // spin into coins, and a kill may not leave both or neither.
                    InventoryController.Instance.Increment(LUCKY_WHEEL_SPIN, 1);
                    game.Open<UILuckyWheelScreen>();
                    return game;
                },
                game =>
                {
                    game.Tap("UILuckyWheelScreen/Spin");
                    game.Until(() => !UILuckyWheelScreen.Instance.IsRotating);
                }
            ),
            // The field never offers to double a block by itself, so the overlay's way in is taken. Nothing in the
            // game gives the offer a block to double either, so its one write is the price alone.
            ["the double-block offer"] = (
                device =>
                {
                    var game = HeadlessGame.Continue("4 8", setup: Setup(device, coins: 1000));
                    UIDoubleCellSuggestionScreen.Instance.Show(5);
                    game.WaitFor<UIDoubleCellSuggestionScreen>();
                    return game;
                },
                game =>
                {
                    game.Tap("UIDoubleCellSuggestionScreen/Double");
                    game.WaitUntilClosed<UIDoubleCellSuggestionScreen>();
                }
            ),
            ["last week's reward"] = (
                device =>
                {
                    var game = HeadlessGame.Start(Setup(device, coins: 0));
                    // The rival has to be there before the week is finished, so that the player's
                    // 64 is ranked against 900 and a reward falls due.
                    device.AddRivals(new Rival(900, "Mira"));
                    game.FinishWeek(score: 64);
                    game.Open<UILeaderboardRewardScreen>();
                    return game;
                },
                game =>
                {
                    game.Tap("UILeaderboardRewardScreen/Claim");
                    game.WaitUntilClosed<UILeaderboardRewardScreen>();
                }
            ),
            ["a revive by video"] = (
                device =>
                {
                    // The stored board is lost with one more drop. Launch makes that drop and ends
                    // with the revive offer open, so that Act covers just the tap, the video and
                    // the clearing.
                    var save = BoardPicture.ToSave(Boards.OneMoveFromLosing, Boards.LosingBlock);
                    var game = HeadlessGame.Start(Setup(device, coins: 0).WithSave(save));
                    game.PressPlay();
                    game.Drop(4);
                    game.WaitFor<UIRevive1Screen>();
                    return game;
                },
                game =>
                {
                    game.Tap("Revive");
                    game.WatchAd();
                    game.WaitForMoveEnd();
                }
            ),
            ["coins bought in the middle of a game"] = (
                device => HeadlessGame.Continue("4 / 8", setup: Setup(device, coins: 100)),
                game =>
                {
                    game.Buy(EInAppPurchaseItem.C_COINS_T1);
                    // The purchase may arrive some frames after Buy. The game starts with 100
                    // coins, so anything above that shows that it has been granted.
                    game.Until(() => game.Coins > 100);
                    game.Step();
                }
            ),
        };

    /// <summary>
    /// The theory gets the keys and looks the delegates up itself, because xUnit can serialise
    /// strings and so list each payment as a case of its own.
    /// </summary>
    public static TheoryData<string> PaymentNames => [.. Payments.Keys];

    [Theory]
    [MemberData(nameof(PaymentNames))]
    public void Whatever_write_the_game_dies_after_the_payment_and_what_it_bought_come_back_together(string payment)
    {
        var (launch, act) = Payments[payment];

        // Find describes each device after its kill. Two descriptions are acceptable, the one from
        // before the payment and the one from after it.
        var report = Kills.AtEveryCommit(launch, act, Find);

        // Guards the next assertion: an Act that paid for nothing would give the same description
        // at each kill and so leave no strays.
        Assert.NotEqual(report.Before, report.After);
        // A stray matches neither end, for example coins gone while the board is still unhammered.
        Assert.Empty(report.Strays);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("close")]
    [InlineData("kill")]
    public void A_first_block_bought_for_a_new_game_is_there_however_the_game_stops_before_the_first_drop(string stop)
    {
        using var device = new TestDevice();
        var first = HeadlessGame.Start(Setup(device, coins: 300));
        Payments["a first block bought for a new game"].Act(first);
        // The menu case also runs into the else branch below: it returns to the menu first and is
        // closed from there.
        if (stop == "menu")
        {
            first.Tap("UITopBarController/Pause");
            first.WaitFor<UISettingsScreen>();
            first.Tap("UISettingsScreen/Menu");
            first.WaitForFade();
        }

        if (stop == "kill")
            first.Kill();
        else
            first.Dispose();

        // Find writes the board first, and no block has been dropped yet, so the text begins with
        // the space before "then". The price was 150 of 300 coins.
        Assert.StartsWith(" then 512; 150 coins,", Find(device));
    }

    [Fact]
    public void A_revive_is_stored_as_it_is_taken_so_that_a_kill_while_its_hammer_waits_ends_no_game()
    {
        using var device = new TestDevice();
        var board = KillWhileTheLastRevivesHammerWaits(device);

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();

        // The count is already 2 although the hammer has struck nothing, and the board is the one
        // the helper read just before the kill.
        Assert.Equal((board, 2, false), (game.Board, game.GameData.ReviveCount, game.GameData.Loose));
    }

    [Fact]
    public void A_watched_revive_is_stored_as_the_video_pays_so_that_a_kill_during_its_clearing_keeps_it()
    {
        // Each run has its own device, so the killed one cannot inherit anything from the one that
        // was played out.
        var played = ReviveByVideo(kill: false);

        var killed = ReviveByVideo(kill: true);

        // Equality alone would also hold if both runs had lost the revive, so the played one is
        // pinned to known values first.
        Assert.Equal((1, false), (played.Revives, played.Loose));
        Assert.Equal(played, killed);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, false)]
    public void A_game_killed_while_its_last_revives_hammer_waits_comes_back_to_the_hammer_or_to_its_end(
        int coins, bool canStrike)
    {
        using var device = new TestDevice();
        KillWhileTheLastRevivesHammerWaits(device);

        // Setup sets the coins anew for this launch, which lets the same kill be followed by a
        // player who can pay for the strike or one who cannot.
        using var game = HeadlessGame.Start(Setup(device, coins));
        game.PressPlay();
        game.Advance(1);

        if (canStrike)
        {
            // No booster button is tapped in this launch: continuing the game has to arm the
            // hammer by itself, so that the next tap goes straight to a block.
            Assert.IsType<FieldDestroyCellBooster>(BaseActivatedFieldBooster.ActiveBooster);
            game.TapCell(6, 0);
            game.WaitForMoveEnd();
            // The struck block was the first of the last row, hence the dot that opens it.
            Assert.EndsWith("/ . 256 128 256 128", game.Board);
            // The strike is paid now and not when the revive was taken: 1000 coins become 840,
            // while the count stays at 2.
            Assert.Equal((2, coins - 160), (game.GameData.ReviveCount, game.Coins));
        }
        else
        {
            game.WaitFor<UIGameVictoryScreen>();
            // With the game over, its save has to be gone, or Play would continue a finished game.
            Assert.Null(device.Preferences.Get(BoardPicture.SaveKey));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_game_does_nothing_on_its_way_out_where_a_closed_one_sends_its_weekly_score(bool isKilled)
    {
        using var device = new TestDevice();
        var game = HeadlessGame.Continue("8", next: "8", Setup(device, coins: 0));
        game.Drop(0);
        // Without a score waiting to be sent, silence after a kill would prove nothing.
        Assert.True(PlayFabController.Instance.TempScores > 0);
        // The backend and its request count are taken while the game lives, so that Skip(sent)
        // below leaves just what was sent on the way out.
        var backend = game.Backend;
        var sent = backend.Requests.Count;

        if (isKilled)
            game.Kill();
        else
            game.Dispose();

        Assert.Equal(!isKilled, backend.Requests.Skip(sent).Any(request => request is UpdatePlayerStatisticsRequest));
    }

    /// <returns>The board as it was when the game died.</returns>
    private static string KillWhileTheLastRevivesHammerWaits(TestDevice device)
    {
        var save = BoardPicture.ToSave(Boards.OneMoveFromLosing, Boards.LosingBlock);
        var game = HeadlessGame.Start(Setup(device, coins: 1000).WithSave(save));
        game.PressPlay();
        // This has to come before the losing drop. With ads available the same drop leads to
        // UIRevive1Screen, as in the video payment; without them it leads to UIRevive2Screen and
        // its hammer.
        game.MakeAdsUnavailable();
        game.Drop(4);
        game.WaitFor<UIRevive2Screen>();
        game.Tap("UIRevive2Screen/UIHammerBoosterButton");
        game.Advance(1);
        // Read while the game still runs, with the hammer armed and no cell tapped.
        var board = game.Board;
        game.Kill();
        return board;
    }

    // What a new launch continues after a revive by video that was played out, or killed as soon as the video paid.
    private static (string Board, int Revives, bool Loose) ReviveByVideo(bool kill)
    {
        using var device = new TestDevice();
        // Only Launch is borrowed. The entry's Act waits for the move to end, which would leave no
        // moment to kill in between.
        var first = Payments["a revive by video"].Launch(device);
        first.Tap("Revive");
        first.WatchAd();
        if (kill)
        {
            // Proves that the kill falls into the clearing and not after it.
            Assert.True(first.Field.IsMoving);
            first.Kill();
        }
        else
        {
            first.WaitForMoveEnd();
            first.Dispose();
        }

        using var game = HeadlessGame.Start(new() { Device = device });
        game.PressPlay();
        // Gives a clearing that was cut short time to be made up for before the board is read.
        game.Advance(1);
        return (game.Board, game.GameData.ReviveCount, game.GameData.Loose);
    }

    // The splash before an interstitial starts what follows it inside a catch-all, which would swallow anything
    // thrown to end the game there, log it and let the rest of the frame run.
    [Fact]
    public void A_game_killed_inside_a_catch_all_of_its_own_runs_not_one_more_step()
    {
        using var device = new TestDevice();
        var game = HeadlessGame.Start(new() { Device = device });
        var spins = game.Owned(LUCKY_WHEEL_SPIN);
        // The increment is what writes, so the commit, and with it the kill, happens inside the
        // callback that the catch-all surrounds.
        UITakeBreakScreen.Instance.Show(() => InventoryController.Instance.Increment(LUCKY_WHEEL_SPIN, 1));
        // Real counts cannot be negative, so the comparison at the end fails if no commit was
        // heard.
        var heard = (Events: -1, Logs: -1);
        // Each commit overwrites the last counts, so what remains is the state at the commit that
        // killed the game.
        game.onCommit += () => heard = (game.Events.Count, game.Logs.Count);
        game.KillAtCommit(1);

        Assert.Throws<ProcessEndedException>(() => game.Until(() => game.IsKilled));

        // A swallowed exception would have been logged, and a frame that ran on could have added
        // events; either would change these counts.
        Assert.Equal(heard, (game.Events.Count, game.Logs.Count));
        // The write itself survives, as the kill comes after it. The spin is the last item Find
        // lists, so a comma follows its number.
        Assert.Contains($" {LUCKY_WHEEL_SPIN}={spins + 1},", Find(device));
    }

    [Fact]
    public void A_game_minimised_and_killed_during_a_spin_keeps_its_spin_and_sends_its_weekly_score_once()
    {
        using var device = new TestDevice();
        var first = HeadlessGame.Continue("8", next: "8", Setup(device, coins: 0) with
        {
            Remote = new() { ["lucky_wheel_items"] = OnlyCoins },
        });
        first.Drop(0);
        var score = PlayFabController.Instance.TempScores;
        Assert.True(score > 0);
        first.Open<UILuckyWheelScreen>();
        first.Tap("UILuckyWheelScreen/Spin");
        // One second leaves the wheel still turning, so Pause has to settle the spin before the
        // kill.
        first.Advance(1);
        first.Pause();
        first.Kill();

        using var game = HeadlessGame.Start(new() { Device = device });
        // Asks for another upload in the new run. Had the first run left its sent score waiting,
        // the total read back below would be twice the score.
        PlayFabController.Instance.UploadLeaderboardTempScore();
        game.Step();
        PlayFabController.Instance.LoadCurrentPlayerStats();
        game.Step();

        // The spin is gone and its 25 coins are there, though the wheel never came to rest.
        Assert.Equal((25, 0), (game.Coins, game.Owned(LUCKY_WHEEL_SPIN)));
        Assert.Equal((score, 0), (PlayFabController.Instance.GetScores, PlayFabController.Instance.TempScores));
    }

    // A booster that waits for a block, used on one, and the move that it starts.
    private static void UseBoosterOn<T>(HeadlessGame game, int row, int column)
        where T : UIBaseGameButton
    {
        game.TapBooster<T>();
        game.TapCell(row, column);
        game.WaitForMoveEnd();
    }

    /// <summary>
    /// Fixes the coins and the prices of a launch. A launch that has to show what an earlier one
    /// left behind passes the device alone instead.
    /// </summary>
    private static GameSetup Setup(TestDevice device, int coins) =>
        new() { Device = device, Coins = coins, Remote = Prices.Remote };

    // The store hands over at its start whatever was paid and not yet taken.
    private static string Find(TestDevice device)
    {
        // No coins are given, so the stored amount shows.
        using var game = HeadlessGame.Start(new() { Device = device });
        game.Advance(1);
        var owned = string.Join(" ", new[] { BOOSTER_HAMMER, BOOSTER_SWAP, BOOSTER_X2, BOOSTER_REVERT, LUCKY_WHEEL_SPIN }
            .Select(item => $"{item}={game.Owned(item)}"));
        var due = PlayFabController.Instance.CheckRewardForLeaderboard() ? ", last week's reward due" : "";
        var videos = PrefsManager.GetInt(EPrefsKey.ads_rewarded_number);
        // Composed before Play is tapped, so that nothing the continued game does can alter it.
        var wallet = $"{game.Coins} coins, {owned}{due}, {videos} videos watched";

        game.Tap("Play");
        game.WaitForFade();
        // Play continues a stored game, while the start-from screen means there was none. The two
        // texts differ from their first words, so a lost game cannot pass for a kept one.
        return game.IsUp<UIStartFromScreen>()
            ? $"a new game; {wallet}"
            : $"{game.Board} then {game.NextBlock}; {wallet}; highest {game.GameData.MaxNumPowMerged}";
    }
}
