/*
 * Gives both faces the same plan and profit, then passes them opposite values in SetActive, so a
 * change of choice needs no refill.
 */
using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

/// <summary>A plan's card with two faces: one while it is chosen, and one while it isn't.</summary>
public sealed class UISubscriptionSelectButton : UISubscriptionButton
{
    private readonly UISubscriptionButtonInfo _inactiveInfoPanel;

    public UISubscriptionSelectButton(
        UIBaseSubscriptionButtonInfo infoPanel, UISubscriptionButtonInfo inactiveInfoPanel) : base(infoPanel)
    {
        _inactiveInfoPanel = inactiveInfoPanel;
        inactiveInfoPanel.Active = false;
        // The second face joins the first under the same parent, and stays hidden until the card
        // is first set inactive.
        infoPanel.Parent?.Add(inactiveInfoPanel);
    }

    public override void SetShopInfo(SubscriptionItem plan, int? profit)
    {
        base.SetShopInfo(plan, profit);
        _inactiveInfoPanel.SetSubscriptionItem(plan, profit);
    }

    public void SetActive(bool active, bool animated = true)
    {
        InfoPanel.SetActive(active, animated);
        _inactiveInfoPanel.SetActive(!active, animated);
    }
}
