/*
 * Wraps a product card as a free offer. Enabling the component reads the coin amount from the
 * remote config; a tap starts a rewarded video, and a result of Shown pays that amount and then
 * raises OnAdsViewed.
 */
using Brevane.Ads;
using Brevane.Numbers.Screens.Shop;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using Brevane.Screens.Message;
using Brevane.Words.Inventory;

namespace Brevane.Screens.Ads;

/// <summary>The shop's card that gives coins for a video.</summary>
public sealed class UIAdsRewardButton : Component
{
    private readonly ProductCard _card;
    private int _coins;

    public UIAdsRewardButton()
    {
        _card = Add(new ProductCard(Art.Video, Theme.Video) { Place = Place.Fill(), Clicked = OnButtonClick });
        _card.Price.Term = "SHOP_Free";
        Place = Place.Sized(ProductCard.Width, ProductCard.Height);
    }

    /// <summary>Raised once a watched video has been paid for.</summary>
    public event Action? OnAdsViewed;

    protected override void OnEnabled() =>
        SetCoinsRewarded(RemoteConfigValues.GetInt(ERemoteConfigKey.ads_coins_for_rewarded_video));

    private void SetCoinsRewarded(int coins)
    {
        _coins = coins;
        // An amount of zero or less switches the card off and hides the coins, so there is no tap
        // that would pay nothing.
        _card.Interactable = _card.Coins.Visible = coins > 0;
        _card.Coins.Label.Text = $"+{coins}";
    }

    private void OnButtonClick()
    {
        // False means that no video started, so the player gets a message here instead of a
        // result.
        if (!AdsController.ShowRewardedVideo(EAdsPlacement.rewarded_video_default, OnAdsResult))
            UIMessageScreen.Instance.ShowAdsAbsent();
    }

    private void OnAdsResult(EAdsShownResult result)
    {
        if (result != EAdsShownResult.Shown)
            return;

        // The coins are added before the event, so its listeners run after the payment.
        RewardsController.AddReward(EInventoryItem.COINS, _coins, updateCoins: true, ERewardsReason.ADS_REWARDED);
        OnAdsViewed?.Invoke();
    }
}
