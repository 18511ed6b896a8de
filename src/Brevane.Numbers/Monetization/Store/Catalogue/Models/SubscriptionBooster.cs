using Brevane.Words.Inventory;

namespace Brevane.IAP;

/// <summary>A privilege that lasts as long as a plan.</summary>
public sealed class SubscriptionBooster : SubscriptionRewardModel<EGameBooster>;
