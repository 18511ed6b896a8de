namespace Brevane.IAP;

/// <summary>A product's entry in the catalogue.</summary>
public abstract class BaseShopItem
{
    public EInAppPurchaseItem ItemId { get; protected set; }

    public string ProfitText { get; protected set; } = "";

    /// <summary>In whole percent.</summary>
    public int Discount { get; protected set; }

    /// <summary>0 when the store doesn't know the product.</summary>
    public float GetPriceNumber() => InAppPurchasesManager.GetProductByItemId(ItemId)?.GetPriceNumber() ?? 0;

    /// <summary>Splits the product's list price around its number.</summary>
    public bool TryGetPriceString(out string number, out string prefix, out string postfix) =>
        IAPProductExtensions.TryGetPriceString(
            InAppPurchasesManager.GetProductByItemId(ItemId)?.PriceText, out number, out prefix, out postfix);
}

/// <summary>A catalogue entry that is filled from a model of type <typeparamref name="T"/>.</summary>
public abstract class BaseShopItem<T> : BaseShopItem where T : BaseShopItemModel
{
    public virtual void SetShopItemInfo(EInAppPurchaseItem itemId, T model)
    {
        ItemId = itemId;
        Discount = model.Discount;
        ProfitText = model.ProfitText ?? "";
    }
}
