namespace Brevane.Words.Inventory;

/// <summary>The lasting benefits that a subscription plan can list.</summary>
public enum EGameBooster
{
    NONE = 0,
    NO_ADS = 10,
    COINS_UNLIM = 101,
    BOOSTERS_HINT_UNLIM = 102,
    BOOSTERS_REVERT_UNLIM = 103,
}
