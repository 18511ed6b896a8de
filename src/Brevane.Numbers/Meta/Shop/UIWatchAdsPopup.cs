/*
 * Runs the offer from showing to payment. A click on the watch button starts a rewarded video and
 * hides the popup; the coins are added when the result comes back as Shown. Closing without having
 * started a video may lead to an interstitial instead, subject to the remote config and to the
 * player's no-ads state.
 */
using Brevane.Ads;
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using Brevane.Screens;
using Brevane.Screens.Message;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Offers coins for a video to a player who left the shop without any.</summary>
public sealed partial class UIWatchAdsPopup : IResourcesPopupScreen<UIWatchAdsPopup>
{
    private int _gemsCount;
    private bool _watchedAds;

    private static bool ShowsInterstitialOnClose =>
        RemoteConfigValues.GetBool(ERemoteConfigKey.ads_inter_watch_ads_popup_close_enabled)
        && !PlayerDataController.Instance.Data.HasNoAds;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read once at creation and kept, so the amount in the message is also the amount paid.
        _gemsCount = RemoteConfigValues.GetInt(ERemoteConfigKey.ads_coins_for_rewarded_video);
        _messageText.SetParameter("COUNT", _gemsCount);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _watchAdsButton.onClick += WhileOpen(OnWatchAdsClick);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // The popup's instance can be shown again, so the answer from the last showing must be
        // cleared.
        _watchedAds = false;
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent && IsRunning && !_watchedAds && ShowsInterstitialOnClose)
            AdsController.ShowInterstitial(EAdsPlacement.inter_close_watchad_popup);

        base.OnAfterHide();
    }

    private void OnWatchAdsClick()
    {
        // True as soon as the video starts, not when it has been watched. It must be set before
        // Hide, because OnAfterHide reads it to avoid putting an interstitial on top of the video.
        _watchedAds = AdsController.ShowRewardedVideo(EAdsPlacement.rewarded_watch_ad_popup, OnAdsResult);
        if (!_watchedAds)
            UIMessageScreen.Instance.ShowAdsAbsent();

        Hide();
    }

    private void OnAdsResult(EAdsShownResult result)
    {
        if (result != EAdsShownResult.Shown)
            return;

        RewardsController.AddReward(EInventoryItem.COINS, _gemsCount, updateCoins: true, ERewardsReason.ADS_REWARDED);
    }
}
