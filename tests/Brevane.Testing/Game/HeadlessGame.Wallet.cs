/*
 * Reads the game's static controllers afresh at each call, not anything that this object holds.
 */
using Brevane.Numbers.Data;
using Brevane.Words.Inventory;

namespace Brevane.Testing;

// What the player owns.
public sealed partial class HeadlessGame
{
    public int Coins => PlayerDataController.Instance.Data.Coins;

    public int Owned(EInventoryItem item) => InventoryController.Instance.GetCount(item);
}
