using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.RemoteConfigs;
using Brevane.Screens;
using Brevane.Screens.Subscriptions;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>
/// Sells coins and no-ads, gives coins for a video and leads to the plans. A player who leaves empty-handed and short
/// of coins is offered the video once more.
/// </summary>
public sealed partial class UIShopScreen : IResourcesPopupScreen<UIShopScreen>
{
    private const int AlwaysOfferVideo = -1;

    private bool _hasBoughtSmth;

    protected override ScreenEvents BusEvents => ScreenEvents.Shop;

    protected override bool VibratesOnClose => true;

    private static PlayerData Player => PlayerDataController.Instance.Data;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var button in _coinButtons.Append(_noAdsButton))
            button.onClick += _purchases.Buy;

        _adsButton.OnAdsViewed += () => _hasBoughtSmth = true;
        _openSubscriptionButton.onClick += OnOpenSubscriptionClick;
        _purchases.onSucceed += OnPurchaseSuccess;
        _purchases.onError += PurchaseMessages.ShowErrorWithAutoHide;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _purchases.Subscribe();
        _hasBoughtSmth = false;
        CheckNoAdsButton();
    }

    protected override void OnAfterHide()
    {
        // A shop that goes down with its scene has no popup to follow it.
        var offersVideo = ShowEvent && IsRunning && !_hasBoughtSmth && IsShortOfCoins();
        _purchases.Unsubscribe();
        base.OnAfterHide();
        if (offersVideo)
            UIWatchAdsPopup.Instance.Show();
    }

    private static bool IsShortOfCoins()
    {
        var limit = RemoteConfigValues.GetInt(ERemoteConfigKey.ads_rewrd_shop_close_show_less_gems_count);
        return limit == AlwaysOfferVideo || Player.Coins < limit;
    }

    private static void OnOpenSubscriptionClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UISubscription3Screen.Instance.Show();
    }

    private void OnPurchaseSuccess(EInAppPurchaseItem item)
    {
        _hasBoughtSmth = true;
        _confetti.Throw();
        CheckNoAdsButton();
    }

    private void CheckNoAdsButton() => _noAdsButton.Active = !Player.HasNoAds;
}
