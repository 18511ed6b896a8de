namespace Brevane.Dev;

/// <summary>The page groups of the developer overlay.</summary>
public enum EDevGroup : byte
{
    DEV = 0,
    APP = 1,
    MENU = 2,
    GAME = 3,
    UI = 4,
    Ads = 5,
    SDK = 6,
}
