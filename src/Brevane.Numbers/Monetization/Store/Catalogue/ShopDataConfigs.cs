/*
 * Keeps two lists of catalogue entries, one of shop products and one of plans, filled from the
 * game's own texts and then overlaid with remote ones. The constructor and both setters end in
 * Apply, which looks an entry up by item id, creates it when missing and lets it take the model's
 * values. Entries are changed in place, so whoever already holds one sees the new values.
 */
using Brevane.Extensions;
using Brevane.Numbers;
using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>
/// The catalogue of what each product gives; prices come from the store. Remote texts add and change entries, and
/// never remove one.
/// </summary>
public sealed class ShopDataConfigs : BoundAssetSingleton<ShopDataConfigs>
{
    private readonly List<ShopItem> _shopItems = [];
    private readonly List<SubscriptionItem> _subscriptionItems = [];

    /// <summary>Starts from the designers' entries.</summary>
    public ShopDataConfigs(ShopItemsModel shopItems, SubscriptionItemsModel subscriptionItems)
    {
        Apply(shopItems, _shopItems);
        Apply(subscriptionItems, _subscriptionItems);
    }

    public IReadOnlyList<ShopItem> ShopItems => _shopItems;

    public IReadOnlyList<SubscriptionItem> SubscriptionItems => _subscriptionItems;

    public static ShopDataConfigs Load() => new(
        GameContent.Read<ShopItemsModel>("Store/shop.json"),
        GameContent.Read<SubscriptionItemsModel>("Store/plans.json"));

    public void SetShopInfo(string? storeInfo) =>
        SetInfo<ShopItemsModel, ShopItemModel, ShopItem>(storeInfo, _shopItems);

    public void SetSubscriptionsInfo(string? storeInfo) =>
        SetInfo<SubscriptionItemsModel, SubscriptionItemModel, SubscriptionItem>(storeInfo, _subscriptionItems);

    public ShopItem? GetStoreItemById(EInAppPurchaseItem itemId) => Find(_shopItems, itemId);

    public SubscriptionItem? GetSubscriptionItemByItemId(EInAppPurchaseItem itemId) => Find(_subscriptionItems, itemId);

    /// <summary>
    /// The cast gives both sides of ?? a common type. Shop products are searched first, then plans.
    /// </summary>
    public BaseShopItem? GetStoreItemByIds(EInAppPurchaseItem itemId) =>
        GetStoreItemById(itemId) as BaseShopItem ?? GetSubscriptionItemByItemId(itemId);

    private static TItem? Find<TItem>(List<TItem> items, EInAppPurchaseItem itemId) where TItem : BaseShopItem =>
        items.Find(item => item.ItemId == itemId);

    private static void SetInfo<TCatalogue, TModel, TItem>(string? storeInfo, List<TItem> items)
        where TCatalogue : BaseShopItemsModel<TModel>
        where TModel : BaseShopItemModel
        where TItem : BaseShopItem<TModel>, new()
    {
        if (string.IsNullOrEmpty(storeInfo))
            return;

        // A bad remote text is only logged, and the catalogue stays usable. The constructor calls
        // Apply without this guard, so a bad entry in the game's own texts stops construction.
        try
        {
            Apply(JsonSettings.Deserialize<TCatalogue>(storeInfo), items);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Apply<TModel, TItem>(BaseShopItemsModel<TModel>? catalogue, List<TItem> items)
        where TModel : BaseShopItemModel
        where TItem : BaseShopItem<TModel>, new()
    {
        foreach (var (productId, model) in catalogue?.Items ?? [])
        {
            // A key that doesn't parse as an item is skipped, and the rest still apply.
            if (!Enum.TryParse<EInAppPurchaseItem>(productId, out var itemId))
                continue;

            // Ends the whole pass, with no rollback: if the second of three entries is null, the
            // first has been applied and the third never is.
            if (model is null)
                throw new JsonSerializationException($"The catalogue entry '{productId}' has no value.");

            if (Find(items, itemId) is not { } item)
                items.Add(item = new TItem());

            item.SetShopItemInfo(itemId, model);
        }
    }
}
