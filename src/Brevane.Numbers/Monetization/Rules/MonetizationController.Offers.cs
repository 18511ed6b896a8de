/*
 * Opens offers that the player didn't ask for: a rotating popup after an interstitial, and a
 * beginner offer once boosters have been used and coins are short. Both wait until the main scene
 * is active. The counters, the session number and the time of the last beginner offer are read
 * from the shared analytics data.
 */
using Brevane.Extensions;
using Brevane.Numbers;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Menu;
using Brevane.Numbers.Screens.Offers;
using Brevane.RemoteConfigs;
using Brevane.Screens;
using Brevane.Screens.Subscriptions;
using static Brevane.RemoteConfigs.ERemoteConfigKey;

namespace Brevane.Controllers;

// The offers that open by themselves.
public sealed partial class MonetizationController
{
    /// <summary>An ad or a delay can end while the game is loading, when there are no popups.</summary>
    private static bool CanShowOffer => Scenes.Active is MainScene;

    public static void CheckRewardsOnMenuShow() => UIMenuController.CheckRewardsScreens();

    private static void OnInterstitialShow()
    {
        if (!CanShowOffer || !IsEveryNth(Data.InterNumber, offer_show_after_inter_count))
            return;

        Data.NoAdsOfferShowCount = Data.NoAdsOfferShowCount.Plus(1);
        // The count is raised before it is used, so from 0 the first offer is 1 % 3 = 1,
        // UISubscription1WithNoadsScreen, then UISubscriptionVipN1, and the third is
        // UIOfferNoadsScreen.
        IPopupScreen offer = (Data.NoAdsOfferShowCount % 3) switch
        {
            0 => UIOfferNoadsScreen.Instance,
            1 => UISubscription1WithNoadsScreen.Instance,
            _ => UISubscriptionVipN1.Instance,
        };
        offer.Show();
    }

    private static void CheckBeginnerOffer()
    {
        var hoursSinceLast = (Time.Now - Data.LastTimeShowOfferAfterBooster).TotalHours;
        if (CanShowOffer
            && PlayerDataController.Instance.Data.Coins < RemoteConfigValues.GetInt(offer_after_booster_less_coins)
            && CheckSessionStart(offer_after_booster_start_session)
            && Data.BoosterUsedInSession >= RemoteConfigValues.GetInt(offer_after_booster_used_in_session)
            && hoursSinceLast >= RemoteConfigValues.GetFloat(offer_after_booster_time_delay_h))
        {
            // Stamped as the offer opens, so the delay in hours, which may be a fraction, runs
            // from here.
            Data.LastTimeShowOfferAfterBooster = Time.Now;
            UIOfferBeginnerScreen.Instance.Show();
        }
    }
}
