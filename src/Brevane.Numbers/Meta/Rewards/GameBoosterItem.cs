using Brevane.Words.Inventory;

namespace Brevane.Rewards;

/// <summary>One lasting benefit of a subscription plan.</summary>
public sealed class GameBoosterItem(EGameBooster entityType, int entityCount)
    : BaseRewardItem<EGameBooster>(entityType, entityCount);
