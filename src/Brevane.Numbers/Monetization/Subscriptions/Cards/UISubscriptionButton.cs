using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

/// <summary>A plan's card, which can be tapped. It is named after the plan that it shows.</summary>
public class UISubscriptionButton : Component
{
    public UISubscriptionButton(UIBaseSubscriptionButtonInfo infoPanel)
    {
        Place = Place.Sized(Dialog.RowWidth, 230);
        InfoPanel = infoPanel;
        var button = Add(new SlabButton(Theme.Raised, Theme.CardRadius) { Face = [infoPanel] });
        button.onClick += () => onClick?.Invoke(this);
    }

    public event Action<UISubscriptionButton>? onClick;

    public SubscriptionItem? SubscriptionItem { get; private set; }

    public EInAppPurchaseItem ItemId => SubscriptionItem?.ItemId ?? EInAppPurchaseItem.NONE;

    protected UIBaseSubscriptionButtonInfo InfoPanel { get; }

    /// <param name="profit">How many percent the plan saves against the dearest one on offer.</param>
    public virtual void SetShopInfo(SubscriptionItem plan, int? profit)
    {
        SubscriptionItem = plan;
        Name = ItemId.ToString();
        InfoPanel.SetSubscriptionItem(plan, profit);
    }

    /// <param name="override">Makes the callback the only listener.</param>
    public void OnClick(Action<UISubscriptionButton> callback, bool @override = false) =>
        onClick = @override ? callback : onClick + callback;
}
