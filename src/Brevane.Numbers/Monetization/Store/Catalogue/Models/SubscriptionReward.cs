using Brevane.Words.Inventory;

namespace Brevane.IAP;

/// <summary>Coins or items that come with a plan.</summary>
public sealed class SubscriptionReward : SubscriptionRewardModel<EInventoryItem>;
