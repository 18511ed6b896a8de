/*
 * Runs interstitials and rewarded videos through the adapter. Both kinds start in TryStart, which
 * reports the attempt and marks an ad as on screen. The adapter's answer later arrives in
 * OnShowInterstitial or OnShowRewarded, which clear that mark, raise the bus events, report the
 * result and call the caller back last. An interstitial also holds the game's time at zero between
 * StartWaitAds and StopWaitAds, with a timeout in case the answer is late; a rewarded video leaves
 * the time scale alone.
 */
using Brevane.Analytics;
using Brevane.AppEvents;

namespace Brevane.Ads;

// Interstitials and rewarded videos.
public sealed partial class AdsController
{
    /// <summary>The real seconds after which the game moves again although its interstitial has not answered.</summary>
    private const float LongestInterstitial = 15;

    /// <summary>
    /// Not null exactly while StartWaitAds holds the time at zero. StopWaitAds goes by this to tell
    /// whether there is a hold to release.
    /// </summary>
    private static Routine? _waitFinishAdsCoroutine;

    /// <summary>Whether a full-screen ad is on screen.</summary>
    public static bool IsShowVideoAd { get; private set; }

    /// <summary>
    /// Reports to analytics just the missing ad. A ready one is reported by TryStart when it is
    /// shown, so asking first and then showing doesn't count the same availability twice.
    /// </summary>
    public static bool IsReadyInterstitialAd(EAdsPlacement placement = EAdsPlacement.@default)
    {
        if (Adapter is not { } adapter)
            return false;

        var result = adapter.CanInterstitial(placement);
        if (!result)
            AnalyticsController.TrackVideoAdsAvailable(placement.ToString(), EAdsType.INTERSTITIAL, available: false);

        Log($"AdsController -> IsReadyInterstitialAd -> result = '{result}'");
        return result;
    }

    /// <summary>
    /// Sends nothing to analytics, unlike the interstitial's check, so asking repeatedly doesn't
    /// distort the availability figures.
    /// </summary>
    public static bool IsReadyRewardedAd(EAdsPlacement placement = EAdsPlacement.@default)
    {
        if (Adapter is not { } adapter)
            return false;

        var result = adapter.CanReward(placement);
        Log($"AdsController -> IsReadyRewardedAd -> result = '{result}'");
        return result;
    }

    /// <summary>Shows an interstitial, and stops the game's time until it is over.</summary>
    /// <returns>Whether it started. An ad that isn't ready doesn't, and no callback follows.</returns>
    public static bool ShowInterstitial(
        EAdsPlacement placement, Action<EAdsShownResult>? callback = null, bool sendSuccessGameEvent = true)
    {
        if (Adapter is not { } adapter)
        {
            // Without an adapter the caller gets both this callback and a false return, while an
            // ad that isn't ready gives the false return alone.
            callback?.Invoke(EAdsShownResult.Failed);
            Engine.Log.Warning("AdsController -> ShowInterstitial");
            return false;
        }

        // Readiness is asked before TryStart runs, and the lambda that shows the ad is called
        // there only if the answer was yes.
        var started = TryStart(placement, EAdsType.INTERSTITIAL, adapter.CanInterstitial(placement), () =>
            adapter.ShowInterstitial(placement, result =>
            {
                // Time is released before anything else, so that the event listeners and the
                // caller's callback run in a moving game.
                StopWaitAds();
                OnShowInterstitial(placement, result, sendSuccessGameEvent, callback);
            }));

        if (started)
        {
            Log("AdsController -> Show Interstitial");
            // The timeout releases the time and nothing more: IsShowVideoAd stays true and the
            // callback stays pending until the adapter answers.
            StartWaitAds(LongestInterstitial);
        }

        Engine.Log.Warning($"AdsController -> ShowInterstitial: {started}");
        return started;
    }

    /// <summary>Shows a rewarded video. Grant its reward only on <see cref="EAdsShownResult.Shown"/>.</summary>
    /// <returns>Whether it started. An ad that isn't ready doesn't, and no callback follows.</returns>
    public static bool ShowRewardedVideo(
        EAdsPlacement placement, Action<EAdsShownResult>? callback = null, bool sendSuccessGameEvent = true)
    {
        if (Adapter is not { } adapter)
        {
            callback?.Invoke(EAdsShownResult.Failed);
            LogWarning("AdsManager -> RewardedVideo");
            return false;
        }

        // No wait is started for a video, so its end is known solely from the adapter's answer,
        // however long the player watches.
        var started = TryStart(placement, EAdsType.REWARDED_VIDEO, adapter.CanReward(placement), () =>
            adapter.ShowReward(placement, result => OnShowRewarded(placement, result, sendSuccessGameEvent, callback)));

        if (started)
            Log("AdsController -> ShowRewardedVideo: True");
        else
            LogWarning("AdsController -> ShowRewardedVideo: False");

        return started;
    }

    /// <summary>
    /// Makes both reports whatever the outcome. An ad that is available but whose show returns
    /// false is tracked as available and not started; one that isn't available is never shown and
    /// is tracked as neither. In both cases the ad state and the bus stay untouched.
    /// </summary>
    private static bool TryStart(EAdsPlacement placement, EAdsType adsType, bool available, Func<bool> show)
    {
        AnalyticsController.TrackVideoAdsAvailable(placement.ToString(), adsType, available);
        var started = available && show();
        AnalyticsController.TrackVideoAdsStart(placement.ToString(), adsType, started);
        if (!started)
            return false;

        IsShowVideoAd = true;
        // AnalyticsController answers this event by setting BackgroundFromAds, and SendFinished's
        // first event clears it again.
        AppEventsController.LogAction(EAppEvent.FULLSCREEN_ADS_STARTED);
        return true;
    }

    private static void OnShowInterstitial(
        EAdsPlacement placement, EAdsShownResult result, bool sendSuccessGameEvent, Action<EAdsShownResult>? callback)
    {
        Engine.Log.Message($"AdsController -> Complete Interstitial: {result}");
        IsShowVideoAd = false;

        // Counted before the events, since the offer rotation goes by the new count.
        if (result == EAdsShownResult.Shown)
            AnalyticsController.TrackInterstitialComplete(placement.ToString());

        // Despite the parameter's name, the events go out for any result, including Skipped and
        // Failed.
        if (sendSuccessGameEvent)
            SendFinished(EAppEvent.ADS_INTERSTITIAL_SHOWN);

        AnalyticsController.TrackVideoAdsFinish(placement.ToString(), EAdsType.INTERSTITIAL, result);
        callback?.Invoke(result);
    }

    private static void OnShowRewarded(
        EAdsPlacement placement, EAdsShownResult result, bool sendSuccessGameEvent, Action<EAdsShownResult>? callback)
    {
        Log($"AdsController -> Complete RewardedVideo: {result}");
        IsShowVideoAd = false;

        if (sendSuccessGameEvent)
            SendFinished(EAppEvent.ADS_REWARDED_SHOWN);

        // Only a video watched to the end counts as completed, while the finish report below goes
        // out with whatever result came.
        if (result == EAdsShownResult.Shown)
            AnalyticsController.TrackRewardedComplete(placement.ToString(), result.ToString());

        AnalyticsController.TrackVideoAdsFinish(placement.ToString(), EAdsType.REWARDED_VIDEO, result);
        // Called last, so the ad is already marked as over and reported when the caller grants its
        // reward or opens another ad.
        callback?.Invoke(result);
    }

    private static void SendFinished(EAppEvent shownEvent)
    {
        AppEventsController.LogAction(EAppEvent.FULLSCREEN_ADS_FINISHED);
        AppEventsController.LogAction(shownEvent);
    }

    private static void StartWaitAds(float seconds)
    {
        Log($"AdsController -> StartWaitAds -> seconds = '{seconds}'");
        // An earlier timeout is stopped first, or it could release the time in the middle of the
        // newer ad.
        RoutineExecutor.Stop(_waitFinishAdsCoroutine);
        // The wait must run in real seconds, since the scale set to zero below would stall one
        // measured in game time.
        _waitFinishAdsCoroutine = RoutineExecutor.Perform(StopWaitAds, Wait.RealSeconds(seconds));
        Time.Scale = 0;
    }

    /// <summary>
    /// Reached from the ad's answer and from the timeout, whichever is first; the second finds null
    /// and leaves the scale alone. If the answer comes after 20 seconds, the time has moved since
    /// second 15 and isn't touched again.
    /// </summary>
    private static void StopWaitAds()
    {
        Log("AdsController -> StopWaitAds");
        if (_waitFinishAdsCoroutine is null)
            return;

        RoutineExecutor.Stop(_waitFinishAdsCoroutine);
        _waitFinishAdsCoroutine = null;
        Time.Scale = 1;
    }
}
