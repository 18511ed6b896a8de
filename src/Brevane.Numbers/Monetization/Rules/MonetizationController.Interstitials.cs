/*
 * Decides at each of six moments whether to ask AdsController for an interstitial. Most handlers
 * go through IsInterDue, which joins the general conditions in CanShowInter with the moment's own
 * wait, start day and start session from the remote config. The end of a move and the use of a
 * booster also depend on a count, and two moments keep a distance from the last rewarded ad. The
 * times compared are those of the last ads shown, so the waits are shared by all moments.
 */
using Brevane.Ads;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.RemoteConfigs;
using Brevane.Screens;
using Brevane.Screens.Message;
using static Brevane.RemoteConfigs.ERemoteConfigKey;

namespace Brevane.Controllers;

// The six moments for an interstitial. One that isn't ready is simply not shown.
public sealed partial class MonetizationController
{
    /// <summary>
    /// A wait set to this value switches its moment off.
    /// </summary>
    private const int Never = -1;

    private static void OnFromPauseOrLaunch()
    {
        Trace("OfferRotation -> OnFromPauseOrLaunch");
        if (IsInterDue(
            ads_inter_on_from_background_wait,
            ads_inter_on_from_background_start_day,
            ads_inter_on_from_background_start_session))
        {
            AdsController.ShowInterstitial(EAdsPlacement.inter_after_minimize);
        }
    }

    private static void OnScreenShow(EScreenId screen)
    {
        // The screen pattern binds tighter than &&, so the timing is checked for all three screens
        // and for no others.
        if (screen is EScreenId.SETTINGS or EScreenId.ACHIEVMENTS or EScreenId.LEADERBOARD && IsInterDue(
            ads_inter_on_open_window_wait, ads_inter_on_open_window_start_day, ads_inter_on_open_window_start_session))
        {
            AdsController.ShowInterstitial(EAdsPlacement.inter_open_screen);
        }
    }

    private static void OnMoveEnd()
    {
        // The move that has just ended is not counted yet.
        if (!IsEveryNth(Data.MoveEndedInSession + 1, ads_inter_on_moveend_number)
            || !IsInterDue(
                ads_inter_on_moveend_wait, ads_inter_on_moveend_start_day, ads_inter_on_moveend_start_session))
        {
            return;
        }

        // Without the break screen the ad is requested at once. With it, readiness is checked
        // first, so that the player is not asked to take a break with no ad to follow; the screen
        // is given Request to call.
        if (!RemoteConfigValues.GetBool(take_break_enable))
            Request();
        else if (AdsController.IsReadyInterstitialAd(EAdsPlacement.inter_move_end))
            UITakeBreakScreen.Instance.Show(Request);

        static void Request() => AdsController.ShowInterstitial(EAdsPlacement.inter_move_end);
    }

    private static void OnGratsScreenClosed()
    {
        // One wait is measured twice, from the last rewarded ad and from the last interstitial.
        // With 60 seconds set, a rewarded ad 40 seconds ago blocks this one even if the last
        // interstitial is long past.
        if (CheckLastRewardedShowTime(ads_inter_on_grats_wait) && IsInterDue(
            ads_inter_on_grats_wait, ads_inter_on_grats_start_day, ads_inter_on_grats_start_session))
        {
            AdsController.ShowInterstitial(EAdsPlacement.inter_grats_screen);
        }
    }

    private static void OnStartFromFree()
    {
        if (CheckLastRewardedShowTime(ads_inter_on_startfrom_wait) && IsInterDue(
            ads_inter_on_startfrom_wait, ads_inter_on_startfrom_start_day, ads_inter_on_startfrom_start_session))
        {
            AdsController.ShowInterstitial(EAdsPlacement.inter_startfrom_screen);
        }
    }

    private static void OnBoosterUse()
    {
        // During the tutorial neither an ad nor the beginner offer may interrupt.
        if (GameTutorController.IsActive)
            return;

        // This moment has no start day or session of its own, only the general ones. If any
        // condition fails, the beginner offer gets its chance; an ad that is due but not ready
        // does not lead there.
        if (CanShowInter()
            && CheckLastInterShowTime(ads_inter_on_booster_use_wait)
            && IsEveryNth(Data.BoosterUsed, ads_inter_on_booster_use_number))
        {
            AdsController.ShowInterstitial(EAdsPlacement.inter_use_booster);
        }
        else
        {
            CheckBeginnerOffer();
        }
    }

    /// <summary>
    /// The general and the moment's own start limits must both pass, so a moment's settings can
    /// delay its ads further but never bring them forward.
    /// </summary>
    private static bool IsInterDue(ERemoteConfigKey wait, ERemoteConfigKey startDay, ERemoteConfigKey startSession) =>
        CanShowInter() && CheckLastInterShowTime(wait) && CheckStartDay(startDay) && CheckSessionStart(startSession);

    private static bool CanShowInter() =>
        !PlayerDataController.Instance.Data.HasNoAds
        && CheckStartDay(ads_inter_start_day)
        && CheckSessionStart(ads_inter_start_session);

    private static bool CheckLastInterShowTime(ERemoteConfigKey wait) => HasWaited(Data.InterShowLastTime, wait);

    private static bool CheckLastRewardedShowTime(ERemoteConfigKey wait) => HasWaited(Data.RewardedShowLastTime, wait);

    /// <summary>
    /// The wait must be exceeded, not just reached: with 60 set, exactly 60 seconds is too early
    /// and 60.5 is enough. Never is ruled out first, since any elapsed time would otherwise exceed
    /// -1.
    /// </summary>
    private static bool HasWaited(DateTime since, ERemoteConfigKey wait) =>
        RemoteConfigValues.GetInt(wait) is var seconds and not Never && (Time.Now - since).TotalSeconds > seconds;
}
