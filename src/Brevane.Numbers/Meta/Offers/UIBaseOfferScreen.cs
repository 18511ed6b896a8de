/*
 * Drives an offer from showing to purchase. OnFirstFrame attaches the handlers once, and
 * OnBeforeShow subscribes the purchase flow and refreshes counts, discount and price from the shop
 * config. A click passes through OnBuyClick to the purchase flow, whose success event hides the
 * offer, while a failure leaves it open.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>
/// A popup that sells one product, showing what it gives, its discount and the price it would have without. The
/// rewards controller grants what is bought.
/// </summary>
public abstract partial class UIBaseOfferScreen<T> : IResourcesPopupScreen<T> where T : UIBaseOfferScreen<T>
{
    /// <summary>
    /// A static member of a generic class exists once per type argument, so setting it for one
    /// offer leaves the others as they are.
    /// </summary>
    public static bool EnableLogs { get; set; } = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _buyButton.onClick += OnBuyClick;
        _purchases.onSucceed += OnPurchaseSuccess;
        _purchases.onFailed += OnPurchaseFailed;
        _purchases.onError += PurchaseMessages.ShowErrorWithAutoHide;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _purchases.Subscribe();
        // If the config lacks the product, tiles, badge and old price keep what they had; the buy
        // button is set regardless.
        if (ShopDataConfigs.Required.GetStoreItemById(_itemId) is { } item)
            SetDescription(item);

        _buyButton.SetItemId(_itemId);
    }

    /// <summary>
    /// The subscription ends here and not on hiding, so a closed offer keeps it.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _purchases.Unsubscribe();
    }

    private void SetDescription(ShopItem item)
    {
        // Tiles without a matching reward get 0, which hides them. Counts of one type are not
        // added up: rewards of 100 and then 300 coins show 300.
        foreach (var (type, tile) in _countItems)
            tile.SetCount(item.GetRewards().LastOrDefault(reward => reward.EntityType == type)?.EntityCount ?? 0);

        SetDiscount(item);
        SetOldPrice(item);
    }

    private void SetDiscount(ShopItem item)
    {
        _discountBadge.Active = item.Discount > 0;
        _discountText.Text = $"-{item.Discount}%";
    }

    private void SetOldPrice(ShopItem item)
    {
        // Works back from the discounted price: 7.50 at 25 percent off gives 7.50 / 0.75 = 10.00.
        // A discount of 100 would divide by zero, so it yields 0 like no discount at all, and the
        // label is hidden.
        var price = item.Discount is > 0 and < 100 ? item.GetPriceNumber() / (1 - item.Discount / 100f) : 0;
        var priceText = InAppPurchasesManager.GetProductByItemId(_itemId)?.GetPriceString();
        // What surrounds the number in the store's price text is put around the computed one, so
        // both prices are written alike.
        IAPProductExtensions.TryGetPriceString(priceText, out _, out var prefix, out var postfix);
        _oldPriceText.Active = price > 0;
        _oldPriceText.Text = $"{prefix}{price:F2}{postfix}";
    }

    /// <summary>
    /// A click that arrives while the offer is not open starts no purchase.
    /// </summary>
    private void OnBuyClick(EInAppPurchaseItem item)
    {
        if (!IsOpen)
            return;

        VibrationManager.Play(EVibrationMode.Light);
        _purchases.Buy(item);
    }

    private void OnPurchaseSuccess(EInAppPurchaseItem item)
    {
        // A delivery that nobody asked for carries the id of the last screen that asked for anything.
        if (!_purchases.IsPending)
            return;

        // NONE is kept out of the log, but the offer still closes.
        if (EnableLogs && item != EInAppPurchaseItem.NONE)
            Log.Message($"BaseSpecialOfferUI -> OnPurchaseSuccess: {item}");

        Hide();
    }

    private void OnPurchaseFailed(EInAppPurchaseItem item, string reason)
    {
        if (EnableLogs)
            Log.Message($"BaseSpecialOfferUI -> OnPurchaseFailed: {item} - {reason}");
    }
}
