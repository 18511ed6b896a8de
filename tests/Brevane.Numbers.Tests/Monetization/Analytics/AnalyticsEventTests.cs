/*
 * Tracks analytics events in a headless game and compares what each service receives, word for
 * word and in order. Starting a game sends deliveries of its own, so tests empty the queue with a
 * Take call before acting, and a later Take then returns just what the tracked calls produced.
 * Player facts such as balance, session and group come from game state rather than from the
 * tracked call, which is why they are set up first. The payment test also reads the raw file of
 * deliveries, where number precision shows.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Platform;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using Brevane.Screens.LuckyWheel;
using Brevane.Words.Inventory;
using static Brevane.Analytics.AnalyticsController;
using static Brevane.Numbers.Screens.Game.EFieldMode;
using static Brevane.Numbers.Screens.Game.EGameMode;

namespace Brevane.Numbers.Tests;

/// <summary>
/// Counters such as level_count live in the running game, so each test starts its own and disposes
/// it at the end.
/// </summary>
public sealed class AnalyticsEventTests
{
    /// <summary>
    /// These are the player facts that several events append, in the order they are sent. They
    /// follow from the setup below: 70 coins, 9 stored games, and an install 3.9 days ago giving
    /// gameday 3. Events that send the facts in another order spell them out instead.
    /// </summary>
    private const string Standing = "coins_balance=70 session_number=2 gameday=3 game_number=9";
    /// <summary>
    /// The order of the names counts, because the split list is compared with the deliveries as a
    /// sequence.
    /// </summary>
    private const string Everyone = "engine suite social metrics";
    private const string Gameplay = "suite social metrics";

    /// <summary>
    /// All rows run in one game, so a row can see counters that an earlier row moved. A new row
    /// that finishes a level or completes a rewarded ad could change the numbers expected after it.
    /// </summary>
    [Fact]
    public void Events_reach_their_services_with_their_parameters_in_order()
    {
        (Action Track, string Services, string Sent)[] events =
        [
            (() => TrackAppLaunchInDay(), Everyone, "app_launch_in_day session_number=2 gameday=3"),
            (() => TrackCoinsDecrease(5, ERewardsReason.START_FROM), Gameplay,
                "CoinsDecrease coins=5 reason=START_FROM coins_balance=70 gameday=3 session_number=2"),
            (() => TrackGameStart(CLASSIC, RANDOM, 10), Gameplay, $"GameStart start_number=10 {Standing}"),
            (() => TrackGameFinish(120, 7.5f, 11, CLASSIC, RANDOM), Gameplay,
                $"GameFinish score=120 game_time=7.5 max_number=11 {Standing}"),
            (() => TrackUsedBooster(null, EInventoryItem.BOOSTER_X2, 4), Gameplay,
                "UsedBooster item_id=BOOSTER_X2 hint_number=4 coins_balance=70"),
            (() => TrackNextNumberWindow(12), Gameplay, $"NextNumberWindow {Standing} next_number=12"),
            (() => TrackLevelStart(newGame: false), "metrics",
                $"level_start start_type=continue {Standing} level_count=1"),
            (() => TrackVideoAdsFinish("shop", EAdsType.BANNER, EAdsShownResult.Skipped), "metrics",
                "video_ads_watch ad_type=banner connection=1 result=canceled placement=shop"),
            (() => TrackRewardedComplete("shop", "Shown"), Gameplay,
                "RewardedComplete reason=shop ads_rewarded_number=1 coins_balance=70 gameday=3 session_number=2"),
            (() => TrackWheelOfFortune(ELuckyWheelItem.COINS, "40"), Everyone,
                "WheelOfFortune item_id=COINS reward=40 gameday=3 coins_balance=70"),
            (() => TrackRateUsShow(2, "grats"), "metrics",
                "RateUs_Show gameday=3 session_number=2 number_show=2 reason=grats"),
        ];
        using var game = HeadlessGame.Start(new() { Coins = 70, Stored = { ["_player_games_number"] = 9 } });
        // An age of 3.9 days must give gameday=3, so a part of a day is not rounded up.
        AnalyticsAdditionalData.InstallTime = Time.Now.AddDays(-3.9);
        // Set before any row runs, because the group closes each event as "ab_group=B".
        AdditionalData.AbTestName = "B";
        game.TakeDeliveries();

        foreach (var (track, services, sent) in events)
        {
            track();

            // Emptying the queue on every pass keeps a row's deliveries apart from those of the
            // next row.
            var deliveries = game.TakeDeliveries();
            // This also fixes the number of deliveries. Without it the next check would pass on an
            // empty list.
            Assert.Equal(services.Split(' '), deliveries.Select(delivery => delivery.Service));
            Assert.All(deliveries, delivery => Assert.Equal($"{sent} ab_group=B", delivery.ToString()));
        }
    }

    /// <summary>
    /// The rows pair stored revives 0, 2 and 4 with a reported continue of 0, 1 and 2. Both losses
    /// move level_count from 1 to 2 for the next start, while a restart leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(EGameFinishStatus.lose, 0, "continue=0 result=lose", "2")]
    [InlineData(EGameFinishStatus.lose, 2, "continue=1 result=lose", "2")]
    [InlineData(EGameFinishStatus.restart, 4, "continue=2 result=restart", "1")]
    public void A_level_reports_its_game_and_only_a_loss_moves_on_to_the_next(
        EGameFinishStatus status, int revives, string outcome, string nextLevel)
    {
        // Both level events carry this same run of values, at the end of one and near the start of
        // the other. BOOSTER_REVERT is reported as use_cancel and BOOSTER_HAMMER as use_delete,
        // hence the 1 and 2 set below.
        const string counters =
            "gameday=0 score=300 time=61.5 throws=40 soft_spent=0 use_x2=0 use_swap=0 use_cancel=1 use_delete=2";
        using var game = HeadlessGame.Start();
        var data = new GameData();
        data.SetLoadData(new() { Score = 300, Time = 61.5f, BlockAdded = 40, Revive = revives });
        data.SetBoosterUse(EInventoryItem.BOOSTER_REVERT, 1);
        data.SetBoosterUse(EInventoryItem.BOOSTER_HAMMER, 2);
        game.TakeAnalytics();

        // The three calls run in the order of play. The finish must still report level 1, and the
        // start after it shows whether the level moved on.
        TrackLevelProgression(data, 9);
        TrackLevelFinish(continuedGame: true, bestScore: 250, isBest: true, data, status);
        TrackLevelStart(newGame: true);

        var sent = game.TakeAnalytics();
        Assert.Equal($"level_progression {counters} level_count=1 event_number=1 progress=9 ab_group=", $"{sent[0]}");
        Assert.Equal(
            $"level_finish level_count=1 start_type=continue {outcome} best=250 is_best=1 {counters} ab_group=",
            $"{sent[1]}");
        // Only the level number depends on the status here, so the rest of the start event is left
        // unchecked.
        Assert.Equal(nextLevel, sent[2]["level_count"]);
    }

    /// <summary>
    /// Setting A twice reports the group once but the segment twice. Going from A to B sends a
    /// remove and an add, both still marked ab_group=A, and the segment that follows is the first
    /// event marked B.
    /// </summary>
    [Fact]
    public void A_change_of_group_is_reported_under_the_old_one_and_a_segment_every_time()
    {
        using var game = HeadlessGame.Start();
        game.TakeAnalytics();

        foreach (var group in new[] { "A", "A", "B" })
        {
            // The group is set before the segment, so the segment event of the same pass already
            // carries the new group.
            RemoteConfigController.Instance.SetValue("app_ab_test_name", group);
            RemoteConfigController.Instance.SetValue("app_segment_name", "keen");
        }

        Assert.Equal(
            [
                "ab_group action=add ab_group_name=A ab_group=",
                "app_segment_name item_id=keen ab_group=A",
                "app_segment_name item_id=keen ab_group=A",
                "ab_group action=remove ab_group_name=A ab_group=A",
                "ab_group action=add ab_group_name=B ab_group=A",
                "app_segment_name item_id=keen ab_group=B",
            ],
            game.TakeAnalytics().Select(delivery => delivery.ToString()));
    }

    /// <summary>
    /// "Spring" is reported in lower case, so "SPRING" counts as the same campaign. A text without
    /// a campaign and one that is not valid JSON must both pass without an event or an exception.
    /// </summary>
    [Fact]
    public void Only_a_new_campaign_is_reported()
    {
        using var game = HeadlessGame.Start();
        game.TakeAnalytics();

        foreach (var data in new[] { """{"campaign":"Spring"}""", """{"campaign":"SPRING"}""", "{}", "[oops" })
            AppsFlyerAnalyticsManagerCore.Instance.OnConversionDataSuccess(data);

        Assert.Equal("app_ads_campaign item_id=spring ab_group=", Assert.Single(game.TakeAnalytics()).ToString());
    }

    /// <summary>
    /// The purchase itself goes to engine, suite, social, metrics and attribution before
    /// payment_succeed and PurchaseComplete are sent.
    /// </summary>
    [Fact]
    public void A_payment_reaches_all_five_services_in_their_own_forms_ahead_of_its_events()
    {
        using var game = HeadlessGame.Start();
        game.TakeDeliveries();

        TrackPurchaseComplete(EInAppPurchaseItem.C_COINS_T1);

        // The raw lines show how the price was written: engine gets 0.99, while suite gets
        // 0.9900000095367432, which is the float 0.99 widened to a double.
        Assert.Equal(
            [
                """{"service":"engine","event":"purchase","parameters":"""
                + """{"price":0.99,"currency":"USD","productId":"C_COINS_T1"}}""",
                """{"service":"suite","event":"purchase","parameters":"""
                + """{"item_id":"C_COINS_T1","price":0.9900000095367432,"currency":"USD"}}""",
            ],
            File.ReadLines(Path.Combine(game.Device.DataFolder, AnalyticsServices.FileName)).Take(2));
        // The range skips the two deliveries already checked in the file and takes the next five.
        // Anything sent after those is not compared.
        Assert.Equal(
            [
                "social: purchase price=0.99 currency=USD productId=C_COINS_T1",
                "metrics: purchase price=0.99 currency=USD productId=C_COINS_T1",
                "attribution: af_purchase af_currency=USD af_revenue=0.99 af_quantity=1 af_content_type=C_COINS_T1",
                "metrics: payment_succeed currency=USD money=0.99 inapp_type=soft inapp_id=C_COINS_T1 ab_group=",
                "engine: PurchaseComplete gameday=0 session_number=2 currency=USD money=0.99 ab_group=",
            ],
            game.TakeDeliveries()[2..7].Select(delivery => $"{delivery.Service}: {delivery}"));
    }
}
