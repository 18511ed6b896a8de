using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

/// <summary>The face of a plan's card, which at the least shows the price.</summary>
/// <param name="priceText">Shows the bare price, or takes it as the parameter PRICE when it has a term.</param>
public class UIBaseSubscriptionButtonInfo(Label priceText) : CanvasGroup
{
    protected Label PriceText => priceText;

    public virtual void SetSubscriptionItem(SubscriptionItem plan, int? profit) => SetPrice(plan);

    /// <summary>A face that has nothing but a price looks the same whether or not its card is chosen.</summary>
    public virtual void SetActive(bool active, bool animated)
    {
    }

    private void SetPrice(SubscriptionItem plan)
    {
        var price = InAppPurchasesManager.GetProductByItemId(plan.ItemId)?.GetPriceString() ?? "";
        if (priceText.Term is null)
            priceText.Text = price;
        else
            priceText.SetParameter("PRICE", price);
    }
}
