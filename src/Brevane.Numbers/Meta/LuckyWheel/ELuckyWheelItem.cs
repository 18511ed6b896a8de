namespace Brevane.Screens.LuckyWheel;

/// <summary>The kinds of prize on the wheel. Their numbers are the prize list's, not the inventory's.</summary>
public enum ELuckyWheelItem
{
    NONE = 0,
    COINS = 100,
    LUCKY_WHEEL_SPIN = 151,
    BOOSTER_SWAP = 201,
    BOOSTER_REVERT = 202,
    BOOSTER_X2 = 251,
    BOOSTER_HAMMER = 252,
}
