/*
 * Maps wheel prizes to inventory items and to the localization terms of their names.
 */
using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

/// <summary>What the wheel's prizes are to the rest of the game.</summary>
public static class LuckyWheelItemExtensions
{
    /// <summary>
    /// NONE and numbers outside the enum become EInventoryItem.NONE, which makes
    /// LuckyWheelItemModel.PaysOut false.
    /// </summary>
    public static EInventoryItem ToInventoryItem(this ELuckyWheelItem item) => item switch
    {
        ELuckyWheelItem.COINS => EInventoryItem.COINS,
        ELuckyWheelItem.LUCKY_WHEEL_SPIN => EInventoryItem.LUCKY_WHEEL_SPIN,
        ELuckyWheelItem.BOOSTER_SWAP => EInventoryItem.BOOSTER_SWAP,
        ELuckyWheelItem.BOOSTER_REVERT => EInventoryItem.BOOSTER_REVERT,
        ELuckyWheelItem.BOOSTER_X2 => EInventoryItem.BOOSTER_X2,
        ELuckyWheelItem.BOOSTER_HAMMER => EInventoryItem.BOOSTER_HAMMER,
        _ => EInventoryItem.NONE,
    };

    /// <summary>
    /// Built from the member's name, as in LUCKY_WHEEL_Item_COINS, so renaming a member changes its
    /// term.
    /// </summary>
    public static string GetNameTerm(this ELuckyWheelItem item) => $"LUCKY_WHEEL_Item_{item}";
}
