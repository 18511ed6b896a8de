using Brevane.AppEvents;
using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Screens;
using Brevane.Words.Inventory;

namespace Brevane.Rewards;

/// <summary>The gate through which coins, boosters and wheel spins are granted, bought ones among them.</summary>
public sealed class RewardsController : BoundCreateSingleton<RewardsController>, IDisposable
{
    /// <param name="updateCoins">False makes the coin counters wait, for coins that are still flying to them.</param>
    /// <returns>Whether the item is one that can be granted, in a count that makes sense.</returns>
    public static bool AddReward(EInventoryItem type, int count, bool updateCoins, ERewardsReason reason)
    {
        switch (type)
        {
            case EInventoryItem.NO_ADS:
                break;

            case EInventoryItem.COINS when count > 0:
                PlayerDataController.Instance.Data.AddCoins(count, updateCoins, animated: true, reason);
                break;

            case EInventoryItem.LUCKY_WHEEL_SPIN or EInventoryItem.BOOSTER_REVERT or EInventoryItem.BOOSTER_SWAP
                or EInventoryItem.BOOSTER_X2 or EInventoryItem.BOOSTER_HAMMER when count > 0:
                InventoryController.Instance.Increment(type, count);
                break;

            default:
                Log.Error($"RewardsController -> AddReward -> {type} - {count}");
                return false;
        }

        Log.Message($"RewardsController -> AddReward ->  {type} - {count}");
        return true;
    }

    /// <returns>What was granted, summed by item; none for a missing or empty bundle.</returns>
    public static Dictionary<EInventoryItem, int>? AddReward(
        RewardModel? reward, ERewardsReason reason, bool updateCoins = true)
    {
        if (reward is not { RewardItems.Count: > 0 })
        {
            Log.Error($"RewardsController -> AddReward{(reward is null ? "" : $" -> {reward.RewardId}")}");
            return null;
        }

        var granted = new Dictionary<EInventoryItem, int>();
        foreach (var entry in reward.RewardItems)
        {
            if (entry.EntityCount > 0 && AddReward(entry.EntityType, entry.EntityCount, updateCoins, reason))
                granted[entry.EntityType] = granted.GetValueOrDefault(entry.EntityType) + entry.EntityCount;
        }

        return granted;
    }

    /// <returns>Whether anything was granted.</returns>
    public static bool AddRewards(Dictionary<EInventoryItem, int> rewards, bool updateCoins, ERewardsReason reason)
    {
        var grantedAny = false;
        foreach (var (item, count) in rewards)
            grantedAny |= count > 0 && AddReward(item, count, updateCoins, reason);

        return grantedAny;
    }

    [Inject]
    public void Initialize(InAppPurchasesManager purchases) => purchases.onPurchaseSucceed += OnPurchaseSucceed;

    public void Dispose()
    {
        if (InAppPurchasesManager.HasInstance)
            InAppPurchasesManager.Instance.onPurchaseSucceed -= OnPurchaseSucceed;
    }

    private static void OnPurchaseSucceed(EInAppPurchaseItem item, EScreenId screen)
    {
        if (item == EInAppPurchaseItem.NONE || ShopDataConfigs.Required.GetStoreItemById(item) is not { } product)
            return;

        // The coins that come with a no-ads product are paid once, not again with every restoration.
        var isRestoration = InAppPurchasesManager.Instance.IsRestoration(item);
        foreach (var entry in product.GetRewards())
        {
            if (isRestoration && entry.EntityType != EInventoryItem.NO_ADS)
                continue;

            var granted =
                AddReward(entry.EntityType, entry.EntityCount, updateCoins: true, ERewardsReason.APP_SHOP_ITEM);
            if (granted && entry.EntityType == EInventoryItem.COINS)
                AppEventsController.LogAction(EAppEvent.SHOP_BUY_COINS, entry.EntityCount);
        }
    }
}
