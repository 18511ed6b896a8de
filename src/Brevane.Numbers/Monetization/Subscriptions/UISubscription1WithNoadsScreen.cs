using Brevane.IAP;
using Brevane.Numbers.Screens.Shop;
using Brevane.Words.Inventory;
using static Brevane.IAP.EInAppPurchaseItem;

namespace Brevane.Screens.Subscriptions;

/// <summary>A choice between the monthly plan and no more ads.</summary>
public sealed class UISubscription1WithNoadsScreen : UIBaseSubscriptionScreen<UISubscription1WithNoadsScreen>
{
    private readonly UIShopRewardsItemButton _noadsButton;

    public UISubscription1WithNoadsScreen() : base(EScreenId.SUBSCRIPTION1NOADS, "PLANS_Choice_Title", S_SUBS3_1M_1)
    {
        var noAds = ProductRow.NoAds();
        Contents.Add(
            new Halo(280, Art.Gift),
            _noadsButton = new UIShopRewardsItemButton(R_NO_ADS2, noAds, noAds.Price, EInventoryItem.NO_ADS),
            PlanCard(Art.CoinStack));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _noadsButton.onClick += OnNoAdsClick;
    }

    private void OnNoAdsClick(EInAppPurchaseItem item)
    {
        // As with the plans: a popup that is leaving would be gone before it could report a failure.
        if (IsOpen)
            Purchases.Buy(item);
    }
}
