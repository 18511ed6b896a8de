using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Rewards;
using Brevane.Words.Inventory;

namespace Brevane.Screens.Subscriptions;

/// <summary>
/// Grants a plan's one-time rewards for each payment. It listens for the whole run, since the store may deliver long
/// after the popup that sold the plan has closed.
/// </summary>
public sealed class PlanGifts : BoundCreateSingleton<PlanGifts>, IDisposable
{
    [Inject]
    public void Initialize(InAppPurchasesManager purchases) => purchases.onPurchaseSucceed += OnPurchaseSucceed;

    public void Dispose()
    {
        if (InAppPurchasesManager.HasInstance)
            InAppPurchasesManager.Instance.onPurchaseSucceed -= OnPurchaseSucceed;
    }

    private static void OnPurchaseSucceed(EInAppPurchaseItem item, EScreenId screen)
    {
        if (ShopDataConfigs.Required.GetSubscriptionItemByItemId(item) is not { } plan
            || InAppPurchasesManager.Instance.IsRestoration(item))
        {
            return;
        }

        foreach (var reward in plan.OnceRewards.Where(reward => reward.Count > 0))
            Grant(reward);
    }

    private static void Grant(SubscriptionReward reward)
    {
        if (reward.Item == EInventoryItem.COINS)
        {
            PlayerDataController.Instance.Data.AddCoins(
                reward.Count, update: true, animated: true, ERewardsReason.SUBSCRIPTION_ONCE_REWARD);
        }
        else
        {
            InventoryController.Instance.Increment(reward.Item, reward.Count);
        }
    }
}
