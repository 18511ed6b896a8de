using Brevane.Words.Inventory;

namespace Brevane.Rewards;

/// <summary>One entry of a product, a plan or a bundle: so many coins, boosters or spins.</summary>
public sealed class RewardItem(EInventoryItem entityType, int entityCount)
    : BaseRewardItem<EInventoryItem>(entityType, entityCount);
