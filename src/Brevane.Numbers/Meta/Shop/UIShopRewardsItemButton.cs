/*
 * Extends the price refresh of its base class: whenever the price is set, the reward count is
 * looked up again from the shop's configuration and written to the count label.
 */
using Brevane.IAP;
using Brevane.Platform;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>A product's button that also shows how much of one reward the product gives.</summary>
public sealed class UIShopRewardsItemButton(
    EInAppPurchaseItem itemId, Button button, Label? priceText, EInventoryItem rewardId, Label? countText = null)
    : UIBaseShopItemButton(itemId, button, priceText)
{
    private const int NotInCatalogue = -1;

    protected override void SetShopInfo(ProductDefinition? product)
    {
        base.SetShopInfo(product);
        SetRewardsInfo();
    }

    private void SetRewardsInfo()
    {
        var rewards = ShopDataConfigs.Required.GetStoreItemById(ItemId)?.GetRewards();
        // Rewards of the same kind are added up: 100 and 50 show 150. A product without a matching
        // reward shows 0, while a missing store item or reward list gives null and so -1.
        var count = rewards?.Where(reward => reward.EntityType == rewardId).Sum(reward => reward.EntityCount);
        countText?.SetNumber(count ?? NotInCatalogue);
    }
}
