/*
 * Ties a store product to a price label. Enabling the item looks the product up by its id and
 * passes it to SetShopInfo, which subclasses extend. If the store isn't initialized by then, the
 * item also waits for onInitialized and repeats the lookup on success.
 */
using Brevane.IAP;
using Brevane.Platform;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>Shows a product's price, and shows it anew when a store that was late has started.</summary>
public abstract class UIBaseShopItem : Component
{
    private readonly Label? _priceText;
    private bool _subscribed;

    protected UIBaseShopItem(EInAppPurchaseItem itemId, Label? priceText)
    {
        Name = itemId.ToString();
        ItemId = itemId;
        _priceText = priceText;
    }

    public EInAppPurchaseItem ItemId { get; private set; }

    public void SetItemId(EInAppPurchaseItem itemId)
    {
        ItemId = itemId;
        UpdateShopInfo();
    }

    public void UpdateShopInfo() => SetShopInfo(InAppPurchasesManager.GetProductByItemId(ItemId));

    protected override void OnEnabled()
    {
        UpdateShopInfo();
        // Remembers whether a handler was added, so that OnDisabled removes it just in that case.
        _subscribed = !InAppPurchasesManager.Instance.IsInitialized;
        if (_subscribed)
            InAppPurchasesManager.Instance.onInitialized += OnInitialized;
    }

    protected override void OnDisabled()
    {
        // HasInstance is asked first, so that Instance isn't touched when there is no manager
        // left.
        if (_subscribed && InAppPurchasesManager.HasInstance)
            InAppPurchasesManager.Instance.onInitialized -= OnInitialized;

        _subscribed = false;
    }

    protected virtual void SetShopInfo(ProductDefinition? product)
    {
        // An unknown product leaves the label's text as it was.
        if (product is not null)
            SetPriceValue(product);
    }

    private void SetPriceValue(ProductDefinition product) => _priceText?.Text = product.GetPriceString();

    private void OnInitialized(bool success)
    {
        if (success)
            UpdateShopInfo();
    }
}
