namespace Brevane.Words.Inventory;

/// <summary>What a player can own or be granted. Stored and remote data use both the names and the numbers.</summary>
public enum EInventoryItem
{
    NONE = 0,

    /// <summary>Only ever a reward entry: the store's record of the purchase is what switches ads off.</summary>
    NO_ADS = 10,

    /// <summary>Only ever a reward entry: the balance is part of the player's data.</summary>
    COINS = 100,
    LUCKY_WHEEL_SPIN = 151,
    BOOSTER_CLONE = 201,
    BOOSTER_REVERT = 202,
    BOOSTER_SWAP = 203,
    BOOSTER_X2 = 204,
    BOOSTER_ADS_FOR_COINS = 221,
    BOOSTER_HINT = 251,
    BOOSTER_HAMMER = 253,
    DEV_GAME_ITEM = 102,
}
