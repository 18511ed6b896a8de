using static Brevane.IAP.EInAppPurchaseItem;

namespace Brevane.Screens.Subscriptions;

/// <summary>A month, six months and a year, side by side. The shop leads here.</summary>
public sealed class UISubscription3Screen : UIBaseSubscriptionScreen<UISubscription3Screen>
{
    public UISubscription3Screen()
        : base(EScreenId.SUBSCRIPTION3, "PLANS_Title", S_SUBS3_1M_1, S_SUBS3_6M_1, S_SUBS3_12M_1) =>
        Contents.Add(new Halo(280, Art.Crown), PlanCard(Art.CoinStack), PlanCard(Art.CoinBag), PlanCard(Art.Chest));
}
