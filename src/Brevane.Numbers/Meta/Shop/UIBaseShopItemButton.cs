using Brevane.IAP;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>Makes a button sell a product. It takes the button's place and is named after the product.</summary>
public class UIBaseShopItemButton : UIBaseShopItem
{
    /// <param name="priceText">The label, somewhere on the button, that shows the price.</param>
    public UIBaseShopItemButton(EInAppPurchaseItem itemId, Button button, Label? priceText) : base(itemId, priceText)
    {
        (Place, button.Place) = (button.Place, Place.Fill());
        Add(button).onClick += () => onClick?.Invoke(ItemId);
    }

    public event Action<EInAppPurchaseItem>? onClick;
}
