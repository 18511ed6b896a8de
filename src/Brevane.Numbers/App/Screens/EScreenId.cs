namespace Brevane.Screens;

/// <summary>Names a screen in purchase requests and screen events.</summary>
public enum EScreenId
{
    NONE = 0,
    MENU = 1,
    GAME = 2,
    SHOP = 3,
    SETTINGS = 4,
    SUBSCRIPTION = 5,
    SUBSCRIPTION1 = 6,
    SUBSCRIPTION3 = 7,
    SUBSCRIPTION1NOADS = 8,
    SUBSCRIPTION1VIP = 9,
    ACHIEVMENTS = 10,
    LEADERBOARD = 11,
    OFFER_NOADS = 12,
    OFFER_SPECIAL = 13,
    OFFER_BEGINNER = 14,
    OFFER_NEW_YEAR = 15,
}
