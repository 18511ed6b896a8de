/*
 * Checks which moments in play bring an interstitial or an offer, and which conditions hold them
 * back. The large table runs through Play, which opens every gate, applies one variant, logs the
 * moment and names what appeared. The other tests build their own games for cases that need a
 * sequence: the tutorial, an ad that really closes, and the splash before an ad. Game time is
 * advanced by hand after an event, since what it brings may appear with a delay.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Message;
using Brevane.Screens.Subscriptions;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class MonetizationRuleTests
{
    /// <summary>
    /// Short names for two moments, so that each table row fits on one line.
    /// </summary>
    private const EAppEvent Grats = UI_GRATS_SCREEN_CLOSED_WITHOUT_TRIPLE;
    private const EAppEvent FreeStart = UI_START_FROM_SCREEN_FREE;
    private const string Beginner = "UIOfferBeginnerScreen";

    /// <summary>
    /// The player is on day 0 and in session 2, and every rule is open but for what a case changes: remote values, and
    /// the player's own facts. A case lists variants that are each played by themselves and must all end alike.
    /// </summary>
    [Theory]
    [InlineData(APP_FROM_PAUSE, "inter_after_minimize", "", "since_inter=241", "since_video=0")]
    [InlineData(APP_FROM_PAUSE, "", "no_ads=1", "ads_inter_start_day=1", "ads_inter_start_session=3")]
    [InlineData(APP_FROM_PAUSE, "", "since_inter=240", "*from_background_wait=-1")]
    [InlineData(APP_FROM_PAUSE, "", "*from_background_start_day=1", "*from_background_start_session=3")]
    [InlineData(UI_SCREEN_SHOW, "inter_open_screen", "screen=4", "screen=10", "screen=11")]
    [InlineData(UI_SCREEN_SHOW, "", "", "screen=3", "screen=4 no_ads=1", "screen=4 *open_window_wait=-1")]
    [InlineData(UI_SCREEN_SHOW, "", "screen=4 *open_window_start_day=1", "screen=4 *open_window_start_session=3")]
    [InlineData(GAME_MOVE_END, "inter_move_end", "", "*moveend_number=3 moves=2", "*moveend_number=3 moves=5")]
    [InlineData(GAME_MOVE_END, "", "*moveend_number=3 moves=3", "*moveend_number=0", "no_ads=1")]
    [InlineData(GAME_MOVE_END, "", "*moveend_wait=-1", "*moveend_start_day=1", "*moveend_start_session=3")]
    [InlineData(Grats, "inter_grats_screen", "", "since_video=241")]
    [InlineData(Grats, "", "since_video=240", "*grats_wait=-1", "*grats_start_day=1", "*grats_start_session=3")]
    [InlineData(FreeStart, "inter_startfrom_screen", "", "since_video=241")]
    [InlineData(FreeStart, "", "since_video=240", "since_inter=240")]
    [InlineData(FreeStart, "", "*startfrom_start_day=1", "*startfrom_start_session=3")]
    [InlineData(BOOSTER_USE, "inter_use_booster", "", "*booster_use_number=5 boosters=4")]
    [InlineData(BOOSTER_USE, "", "*booster_use_number=5 boosters=5", "*booster_use_number=0")]
    [InlineData(BOOSTER_USE, "", "*booster_use_wait=-1", "no_ads=1")]
    [InlineData(BOOSTER_USE, "inter_use_booster", "coins=99 boosters=1")]
    [InlineData(BOOSTER_USE, Beginner, "no_ads=1 coins=99 boosters=1", "no_ads=1 coins=0 boosters=1 offer_hours=24")]
    [InlineData(BOOSTER_USE, "", "no_ads=1 coins=100 boosters=1", "no_ads=1 coins=99 boosters=0")]
    [InlineData(BOOSTER_USE, "", "no_ads=1 coins=0 boosters=1 offer_hours=23")]
    [InlineData(BOOSTER_USE, "", "no_ads=1 coins=0 boosters=1 offer_after_booster_start_session=3")]
    [InlineData(ADS_INTERSTITIAL_SHOWN, "UISubscription1WithNoadsScreen", "inters=4", "inters=8 offers=3 no_ads=1")]
    [InlineData(ADS_INTERSTITIAL_SHOWN, "UISubscriptionVipN1", "inters=8 offers=1")]
    [InlineData(ADS_INTERSTITIAL_SHOWN, "UIOfferNoadsScreen", "inters=12 offers=2")]
    [InlineData(ADS_INTERSTITIAL_SHOWN, "", "inters=3", "inters=4 offer_show_after_inter_count=0")]
    public void Each_moment_has_its_gates(EAppEvent moment, string expected, params string[] variants)
    {
        // Each variant gets a fresh game, so none inherits waits or counts from another. The waits
        // are tested at their edge: 240 seconds since the last ad is still too soon, and 241 is
        // enough. An empty expected text means that neither an ad nor an offer came.
        Assert.All(variants, variant => Assert.Equal(expected, Play(moment, variant)));
    }

    [Fact]
    public void A_booster_brings_nothing_during_the_tutorial()
    {
        // The remote values open the session gate and the booster count gate, so a missing ad can
        // be put down to the tutorial and not to those limits.
        using var game = HeadlessGame.Start(new()
        {
            IsNewPlayer = true,
            ShowsInterstitials = true,
            Remote = { ["ads_inter_start_session"] = "0", ["ads_inter_on_booster_use_number"] = "-1" },
        });
        // Guards the premise: without an active tutorial the test would prove nothing about it.
        Assert.True(GameTutorController.IsActive);

        AppEventsController.LogAction(BOOSTER_USE);
        game.Advance(2.5);

        Assert.DoesNotContain(FULLSCREEN_ADS_STARTED, game.TakeEvents());
    }

    /// <summary>
    /// Three ads are stored and the one closed here makes four. The table above gives an offer at 4
    /// and none at 3, so an offer chosen before the count went up would not appear.
    /// </summary>
    [Fact]
    public void The_rotation_goes_by_the_count_that_includes_the_ad_just_closed()
    {
        using var game = HeadlessGame.Start(new() { Stored = { ["_ads_inter_number"] = 3 } });

        AdsController.ShowInterstitial(EAdsPlacement.@default);
        game.CloseInterstitial();

        game.WaitFor<UISubscription1WithNoadsScreen>();
        // The offer must also be counted as shown, and just once.
        Assert.Equal(1, PrefsManager.GetInt(EPrefsKey.offer_noads_show_times));
    }

    /// <summary>
    /// The second value is how long the splash may stay after the game freezes: half a second when
    /// the ad stalls, almost nothing when it fails to display.
    /// </summary>
    [Theory]
    [InlineData(EAdShowFault.Stalls, 0.5)]
    [InlineData(EAdShowFault.FailsToDisplay, 0.03)]
    public void The_splash_starts_one_interstitial_and_leaves_however_that_goes(EAdShowFault fault, double lingers)
    {
        using var game = HeadlessGame.Start(new()
        {
            ShowsInterstitials = true,
            Remote = { ["ads_inter_on_moveend_number"] = "-1" },
        });
        // With no ad to show, the splash must not open at all. The same move is logged again below
        // once ads are available.
        game.MakeAdsUnavailable();
        AppEventsController.LogAction(GAME_MOVE_END);
        Assert.False(game.IsShowing("UITakeBreakScreen/Backdrop"));

        game.Ads.HasAds = true;
        // The fault is set before the move is logged, so the ad that the splash starts is the one
        // that goes wrong.
        game.Ads.ShowFault = fault;
        AppEventsController.LogAction(GAME_MOVE_END);
        var splash = game.WaitFor<UITakeBreakScreen>();
        AnalyticsController.AdditionalData.InterNumber = 1;
        // A shown event arriving while the splash is open must not start another ad; the single
        // start checked at the end covers this.
        AppEventsController.LogAction(ADS_INTERSTITIAL_SHOWN);

        // Time scale reaches zero about 1.4 seconds after the splash appears, within 0.05. The
        // next wait is measured from that point.
        Assert.Equal(1.4, game.Until(() => Time.Scale == 0), 0.05);
        Assert.Equal(lingers, game.Until(() => !splash.IsOpen), 0.05);
        // Two more seconds give a second ad the chance to start, which would break the check for a
        // single one.
        game.Advance(2);
        Assert.Single(game.TakeEvents(), FULLSCREEN_ADS_STARTED);
    }

    /// <param name="variant">Pairs of key=value, where * stands for the prefix of the triggers' keys.</param>
    /// <returns>The placement of the interstitial that was asked for, or the name of the offer that opened.</returns>
    private static string Play(EAppEvent moment, string variant)
    {
        // Holds remote values and player facts together. The whole dictionary is passed as remote
        // values, and the facts are also read back by name.
        var values = new Dictionary<string, string>();
        // The baseline that opens the gates. It comes before the variant in the joined text, so a
        // variant that repeats a key wins: "*moveend_number=3" replaces the -1 given here.
        var open = "*open_window_wait=240 *moveend_number=-1 *booster_use_number=-1 take_break_enable=false "
            + "offer_after_booster_less_coins=100";
        // "*moveend_wait=-1" becomes the key ads_inter_on_moveend_wait with the value -1. An empty
        // variant leaves a space at the end, and without TrimEnd the split would yield an empty
        // pair with no value to index.
        foreach (var pair in $"{open} {variant}".Replace("*", "ads_inter_on_").TrimEnd().Split(' '))
            values[pair.Split('=')[0]] = pair.Split('=')[1];

        // Gives null for a fact that the variant leaves out, so each use can choose its own
        // default. A value that is not a whole number throws.
        int? Fact(string name) => values.TryGetValue(name, out var value) ? int.Parse(value) : null;

        var setup = new GameSetup { ShowsInterstitials = true, Remote = values, Coins = Fact("coins") };
        using var game = HeadlessGame.Start(setup);
        var data = AnalyticsController.AdditionalData;
        PrefsManager.SetBool(EPrefsKey.shop_noads_bought, Fact("no_ads") == 1);
        // The minus applies before the fallback, and minus null is still null. So since_inter=241
        // means 241 seconds ago, while a missing fact means 9999 seconds ago, well past the wait.
        data.InterShowLastTime = Time.Now.AddSeconds(-Fact("since_inter") ?? -9999);
        data.RewardedShowLastTime = Time.Now.AddSeconds(-Fact("since_video") ?? -9999);
        data.LastTimeShowOfferAfterBooster = Time.Now.AddHours(-Fact("offer_hours") ?? -9999);
        data.InterNumber = Fact("inters") ?? 0;
        data.NoAdsOfferShowCount = Fact("offers") ?? 0;
        data.MoveEndedInSession = Fact("moves") ?? 0;
        // One fact fills both the session count and the total, so a variant cannot set them apart.
        data.BoosterUsedInSession = data.BoosterUsed = Fact("boosters") ?? 0;

        AppEventsController.LogAction(moment, (EScreenId?)Fact("screen"));
        // Leaves time for an ad or a screen that opens with a delay before the result is read.
        game.Advance(2.5);

        var asked = game.TakeAnalytics().Where(sent => sent.Event == "video_ads_started");
        var opened = Stage.Root.Subtree().OfType<IPopupScreen>().Where(popup => popup.IsOpen);
        // Names are joined without a separator, ads first. If two things appeared, the text would
        // match neither name and the case would fail.
        return string.Concat(asked.Select(sent => sent["placement"]).Concat(opened.Select(popup => popup.Name)));
    }
}
