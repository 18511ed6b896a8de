/*
 * Reports ads in two ways. The three video methods turn their outcome into a result word and share
 * SendVideoAds, which adds the ad type, connection and placement; by default they address
 * AppMetrica and AppsFlyer. The two Complete methods first update the counters and times in
 * AdditionalData, then send the new number with the coins, game day and session.
 */
using Brevane.Ads;
using Brevane.Extensions;
using static Brevane.Analytics.AnalyticsParameter;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

// The road of an ad. A placement is the name of an EAdsPlacement member.
public sealed partial class AnalyticsController
{
    public static void TrackVideoAdsAvailable(
        string placement, EAdsType type, bool available, EAnalyticsFlags flags = APPM_AF) =>
        SendVideoAds(video_ads_available, placement, type, available ? "success" : "not_available", flags);

    public static void TrackVideoAdsStart(
        string placement, EAdsType type, bool started, EAnalyticsFlags flags = APPM_AF) =>
        SendVideoAds(video_ads_started, placement, type, started ? "start" : "cancel", flags);

    public static void TrackVideoAdsFinish(
        string placement, EAdsType type, EAdsShownResult result, EAnalyticsFlags flags = APPM_AF)
    {
        // Any result but Failed and Skipped counts as "watched", so a new member of
        // EAdsShownResult would too unless it gets a case here.
        var outcome = result switch
        {
            EAdsShownResult.Failed => "failed",
            EAdsShownResult.Skipped => "canceled",
            _ => "watched",
        };
        SendVideoAds(video_ads_watch, placement, type, outcome, flags);
    }

    /// <summary>Also counts the ad and notes its time, which paces the next one.</summary>
    public static void TrackInterstitialComplete(string placement, EAnalyticsFlags flags = GameplayFlags)
    {
        // Counting comes before sending because the event reads InterNumber back: the ad after
        // number 4 is reported as 5.
        AdditionalData.InterNumber = AdditionalData.InterNumber.Plus(1);
        AdditionalData.InterNumberInSession++;
        AdditionalData.InterShowLastTime = Time.Now;
        Send(InterstitialComplete, flags,
            ("reason", placement), ("ads_inter_number", AdditionalData.InterNumber),
            CoinsBalance, GameDay, SessionNumber);
    }

    /// <summary>Also counts the ad and notes its time, which paces the next interstitial.</summary>
    public static void TrackRewardedComplete(string placement, string result, EAnalyticsFlags flags = GameplayFlags)
    {
        // As with interstitials, the event must carry the number that includes this ad. There is
        // no session counter to keep here.
        AdditionalData.RewardedNumber = AdditionalData.RewardedNumber.Plus(1);
        AdditionalData.RewardedShowLastTime = Time.Now;
        Send(RewardedComplete, flags,
            ("reason", placement), ("ads_rewarded_number", AdditionalData.RewardedNumber),
            CoinsBalance, GameDay, SessionNumber);
    }

    private static void SendVideoAds(
        EAnalyticsEvent eventId, string placement, EAdsType type, string result, EAnalyticsFlags flags) =>
        Send(eventId, flags, AdType(type), Connection, ("result", result), ("placement", placement));
}
