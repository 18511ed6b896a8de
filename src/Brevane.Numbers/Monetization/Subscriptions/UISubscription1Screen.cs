/*
 * Offers one plan through a card and a separate button, which buys the current plan, set to the
 * default one before the popup shows.
 */
using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

/// <summary>The weekly plan, with a buy button of its own.</summary>
public sealed class UISubscription1Screen : UIBaseSubscriptionScreen<UISubscription1Screen>
{
    public UISubscription1Screen()
        : base(EScreenId.SUBSCRIPTION1, "PRODUCT_WeekPlan", EInAppPurchaseItem.S_SUBS_WEEK_T1)
    {
        // Without this, a tap on the card would start the purchase too.
        BuysOnTap = false;
        Contents.Add(
            new Halo(picture: Art.Gift),
            PlanCard(Art.Coins),
            new TextButton("PLANS_Subscribe", Theme.Go) { Name = "Buy", Clicked = OnBuySubscriptionButtonClick });
    }
}
