using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>Which tile of an offer shows the count of which item.</summary>
public sealed class CountInventoryItemsDictionary : Dictionary<EInventoryItem, RewardTile>;
