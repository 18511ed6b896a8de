/*
 * Builds the frame that the plan popups share: the title, an empty column, the small print with
 * its links, and the purchase flow with its cover. A derived constructor runs after this one and
 * fills the column, calling PlanCard for each card it wants. Cards and plans are matched by
 * position when the popup is shown, and a card with no plan at its position is hidden.
 */
using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

public abstract partial class UIBaseSubscriptionScreen<T>
{
    private readonly EInAppPurchaseItem[] _plans;
    private readonly List<UISubscriptionButton> _subscriptionButtons = [];
    private readonly Label _descriptionText;
    private readonly RowLayout _links;
    private readonly Button _privacyPolicyButton;
    private readonly Button _termsConditionsButton;

    /// <param name="plans">What a plain <c>Show</c> offers, in order.</param>
    protected UIBaseSubscriptionScreen(EScreenId screenId, string titleTerm, params EInAppPurchaseItem[] plans)
    {
        _plans = plans;
        Panel.Add(new Dialog
        {
            Children =
            [
                new DialogHeader(titleTerm, Closing(new CloseButton())),
                Contents = new ColumnLayout { Spacing = 48 },
                _descriptionText = new Paragraph("PLANS_Description", TextStyle.Caption),
                _links = new RowLayout
                {
                    Place = Place.Sized(0, Theme.MinTarget),
                    Spacing = 24,
                    Children =
                    [
                        _privacyPolicyButton = new LinkButton("PLANS_Privacy", width: 410) { Name = "Privacy" },
                        _termsConditionsButton = new LinkButton("PLANS_Terms", width: 300) { Name = "Terms" },
                    ],
                },
            ],
        });
        Purchases = new PurchaseFlow(screenId, Panel.Add(new BusyCover()));
    }

    /// <summary>The column between the title and the small print, which each popup fills in its own way.</summary>
    protected ColumnLayout Contents { get; }

    protected PurchaseFlow Purchases { get; }

    /// <summary>A card for the next of the plans on offer.</summary>
    protected UISubscriptionButton PlanCard(Drawing picture)
    {
        // The order of calls decides which plan a card gets: the second call's card shows the
        // second plan. Call it from the constructor, because OnFirstFrame attaches the click
        // handlers only to the cards listed by then.
        var button = new UISubscriptionButton(new UISubscriptionButtonInfo(picture));
        _subscriptionButtons.Add(button);
        return button;
    }
}
