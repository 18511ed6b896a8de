/*
 * Fills the shared popup with a showcase, a note and one card; BuysOnTap keeps its default of
 * true, so a tap on that card starts the purchase.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Offers;

namespace Brevane.Screens.Subscriptions;

/// <summary>One monthly plan, presented like an offer.</summary>
public sealed class UISubscriptionVipN1 : UIBaseSubscriptionScreen<UISubscriptionVipN1>
{
    public UISubscriptionVipN1()
        : base(EScreenId.SUBSCRIPTION1VIP, "PRODUCT_VipPlan", EInAppPurchaseItem.S_SUBS1_1M_2) =>
        Contents.Add(
            new Showcase(Theme.Video, OfferArt.Rays, Art.Crown),
            new Paragraph("PLANS_Vip_Note"),
            PlanCard(Art.CoinBag));
}
