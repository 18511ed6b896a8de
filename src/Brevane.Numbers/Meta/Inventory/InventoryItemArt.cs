namespace Brevane.Words.Inventory;

/// <summary>The picture of each thing that a player can be given.</summary>
public static class InventoryItemArt
{
    public static Drawing GetArt(this EInventoryItem item) => item switch
    {
        EInventoryItem.COINS => Art.Coin,
        EInventoryItem.NO_ADS => Art.NoAds,
        EInventoryItem.LUCKY_WHEEL_SPIN => Art.Spin,
        EInventoryItem.BOOSTER_HAMMER => Art.Hammer,
        EInventoryItem.BOOSTER_SWAP => Art.Swap,
        EInventoryItem.BOOSTER_X2 => Art.Double,
        EInventoryItem.BOOSTER_REVERT => Art.Revert,
        _ => Art.Gift,
    };
}
