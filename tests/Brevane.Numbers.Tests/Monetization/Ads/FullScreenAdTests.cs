/*
 * Follows interstitials and rewarded videos from the request to the result, including failures,
 * silence from the network, queuing and reloads. ShowVideo and ShowInterstitial ask AdsController
 * for an ad and collect its results in one list. The test then ends the ad through the game, and
 * TakeAdEvents and TakeReport drain what was signalled. Both drain everything they read, so each
 * call sees only what happened since the last one. Time.Scale and IsShowVideoAd show whether the
 * game is held up.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Platform;
using static Brevane.Ads.EAdsShownResult;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so the list starts empty. Results
    /// are added in the order in which the ads end.
    /// </summary>
    private readonly List<EAdsShownResult> _results = [];

    [Theory]
    [InlineData(EAdsType.INTERSTITIAL, Shown, "InterstitialComplete, video_ads_watch watched")]
    [InlineData(EAdsType.INTERSTITIAL, Failed, "video_ads_watch failed")]
    [InlineData(EAdsType.REWARDED_VIDEO, Shown, "RewardedComplete, video_ads_watch watched")]
    [InlineData(EAdsType.REWARDED_VIDEO, Failed, "video_ads_watch failed")]
    public void An_ad_is_reported_along_its_whole_road(EAdsType type, EAdsShownResult result, string endReport)
    {
        using var game = HeadlessGame.Start();
        var isVideo = type == EAdsType.REWARDED_VIDEO;
        game.Ads.ShowFault = result == Failed ? EAdShowFault.FailsToDisplay : EAdShowFault.None;
        game.TakeAnalytics();

        // Accepted even when the ad is about to fail, because the failure to display comes only
        // later, as a result.
        Assert.True(isVideo ? ShowVideo() : ShowInterstitial());

        // An interstitial stops game time, while a rewarded video leaves it running.
        Assert.Equal((true, isVideo ? 1 : 0), (AdsController.IsShowVideoAd, Time.Scale));
        Assert.Equal([FULLSCREEN_ADS_STARTED], TakeAdEvents(game));
        Assert.Equal("video_ads_available success, video_ads_started start", TakeReport(game));

        if (result == Failed)
            game.Advance(0.2);
        else if (isVideo)
            game.WatchAd();
        else
            game.CloseInterstitial();

        var data = AnalyticsController.AdditionalData;
        Assert.Equal([result], _results);
        Assert.Equal((false, 1), (AdsController.IsShowVideoAd, Time.Scale));
        Assert.Equal(
            [FULLSCREEN_ADS_FINISHED, isVideo ? ADS_REWARDED_SHOWN : ADS_INTERSTITIAL_SHOWN], TakeAdEvents(game));
        Assert.Equal(endReport, TakeReport(game));
        Assert.Equal(result == Shown ? 1 : 0, isVideo ? data.RewardedNumber : data.InterNumber);
        // Both kinds must be ready again, so a shown or failed ad has been replaced by a new load.
        Assert.True(AdsController.IsReadyRewardedAd() && AdsController.IsReadyInterstitialAd());
    }

    [Fact]
    public void Nothing_starts_while_the_network_has_not_answered()
    {
        using var game = HeadlessGame.Launch();
        // An infinite answer time keeps each load pending, which is different from a load that
        // fails.
        game.Ads.AnswerSeconds = float.PositiveInfinity;
        game.WaitForMenu();
        game.TakeAnalytics();

        Assert.False(ShowInterstitial());

        Assert.Equal("video_ads_available not_available, video_ads_started cancel", TakeReport(game));
        Assert.Equal((false, 1), (AdsController.IsShowVideoAd, Time.Scale));

        // The network answers at last, but the refused request must not come back to life: no
        // event and no result may follow.
        game.Ads.AnswerSeconds = 1;
        game.Until(() => AdsController.IsReadyRewardedAd());
        Assert.Empty(TakeAdEvents(game));
        Assert.Empty(_results);
    }

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_each_time_anew()
    {
        using var game = HeadlessGame.Start();

        Assert.True(ShowVideo());
        game.Until(() => game.Ads.Card is { IsFinished: true });
        // The first video has played to its end but is still on screen, so a second one is refused
        // and leaves no result.
        Assert.False(ShowVideo());
        game.WatchAd();

        Assert.True(ShowVideo());
        // Stops just short of the end, so this video fails although the one before it was paid.
        game.Advance(4.9);
        game.CloseAdEarly();

        Assert.Equal([Shown, Failed], _results);
    }

    [Fact]
    public void An_interstitial_covers_the_game_and_can_be_closed_after_two_seconds_of_watching()
    {
        using var game = HeadlessGame.Start();
        ShowInterstitial();
        game.Step();

        game.Pause();
        // Ten seconds away must not count as watching. The close button still needs almost the
        // full two seconds afterwards.
        game.Resume(after: TimeSpan.FromSeconds(10));

        Assert.False(game.CanReach(game.Find<Label>("TestBannerStrip/Label")));
        Assert.InRange(game.Until(() => game.IsShowing("TestAdCard/Close")), 1.6, 2);
    }

    [Fact]
    public void An_interstitial_that_never_answers_frees_the_game_after_fifteen_seconds()
    {
        using var game = HeadlessGame.Start();
        game.Ads.ShowFault = EAdShowFault.Stalls;

        ShowInterstitial();

        // Game time runs again after 15 seconds, within 0.05, though no answer has come.
        Assert.Equal(15, game.Until(() => Time.Scale == 1, seconds: 20), 0.05);
        // The ad still counts as being on screen, so the pause and return below are not reported
        // as coming back to the game.
        Assert.True(AdsController.IsShowVideoAd);
        game.Pause();
        game.Resume();
        Assert.DoesNotContain(APP_FROM_PAUSE, game.TakeEvents());

        game.Ads.ShowFault = EAdShowFault.None;
        // A late answer still delivers its result and ends the ad properly.
        game.CloseInterstitial();
        Assert.Equal([Shown], _results);
        Assert.False(AdsController.IsShowVideoAd);
    }

    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_until_one_succeeds()
    {
        using var game = HeadlessGame.Launch();
        var failedAt = new List<double>();
        game.Ads.RewardedVideos.onLoadFailed += _ => failedAt.Add(Time.Elapsed);
        // Gives the gaps between neighbouring failures, cut to whole seconds. It reads the list
        // anew at each use, so clearing the list starts a new series.
        IEnumerable<int> Waits() => failedAt.Zip(failedAt.Skip(1), (earlier, later) => (int)(later - earlier));

        game.MakeAdsUnavailable();
        game.Until(() => failedAt.Count == 8, seconds: 200);
        // Eight failures make seven waits, and doubling stops at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits());

        game.Ads.HasAds = true;
        // The next attempt may be up to 64 seconds away, so 65 are allowed.
        game.Until(() => AdsController.IsReadyRewardedAd(), seconds: 65);
        ShowVideo();
        failedAt.Clear();
        // The loaded video can still be shown, while the load that follows it fails. The wait is
        // back to 2 because a load succeeded in between.
        game.MakeAdsUnavailable();
        game.Until(() => game.Ads.Card is not null);
        game.CloseAdEarly();
        game.Until(() => failedAt.Count == 2);
        Assert.Equal([2], Waits());
    }

    [Fact]
    public void An_ad_waits_for_the_one_on_screen()
    {
        using var game = HeadlessGame.Start();

        ShowVideo();
        // Asked for while the video is on screen, the interstitial is kept and shown after it,
        // whereas a second video is refused in the same position.
        ShowInterstitial();
        game.WatchAd();
        game.CloseInterstitial();

        Assert.Equal([Shown, Shown], _results);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Reloading_the_application_keeps_the_ads_working()
    {
        using var game = HeadlessGame.Start();
        ApplicationController.ReloadApp();
        // Waiting for the loading scene first keeps WaitForMenu from being satisfied by the menu
        // that is about to go.
        game.Until(() => Scenes.Active is LoadingScene);
        game.WaitForMenu();
        game.Events.Clear();

        ShowVideo();
        game.WatchAd();

        Assert.Equal([Shown], _results);
        Assert.Equal([FULLSCREEN_ADS_STARTED, FULLSCREEN_ADS_FINISHED, ADS_REWARDED_SHOWN], TakeAdEvents(game));
    }

    /// <summary>
    /// Relies on the order of the enum: the ad events tested here lie between
    /// FULLSCREEN_ADS_STARTED and ADS_REWARDED_SHOWN.
    /// </summary>
    private static IEnumerable<EAppEvent> TakeAdEvents(HeadlessGame game) =>
        game.TakeEvents().Where(action => action is >= FULLSCREEN_ADS_STARTED and <= ADS_REWARDED_SHOWN);

    /// <summary>
    /// Writes each event as its name and result. Where there is no result, TrimEnd removes the
    /// space left over, as in "InterstitialComplete".
    /// </summary>
    private static string TakeReport(HeadlessGame game) => string.Join(", ", game.TakeAnalytics()
        .Select(sent => $"{sent.Event} {sent.Parameters.GetValueOrDefault("result")}".TrimEnd()));

    private bool ShowVideo() => AdsController.ShowRewardedVideo(EAdsPlacement.rewarded_grats, _results.Add);

    private bool ShowInterstitial() => AdsController.ShowInterstitial(EAdsPlacement.inter_move_end, _results.Add);
}
