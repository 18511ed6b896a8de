namespace Brevane.Rewards;

/// <summary>Why coins or items were granted or spent. Analytics receives the member names.</summary>
public enum ERewardsReason : byte
{
    /// <summary>Coins paid for a booster.</summary>
    DEFAULT = 0,
    DEV = 1,
    APP_SHOP_ITEM = 2,
    APP_LUCKY_WHEEL = 3,
    GAME_VICTORY = 4,
    GAME_SCORES_COLLECT = 5,
    GAME_LEADERBOARD_REWARD = 6,
    GAME_TUTOR_COMPLETE = 7,
    DOUBLE_SCREEN = 8,
    ADS_REWARDED = 9,
    NEW_MAX_NUM_MERGED = 10,
    TRIPLE_MAX_NUM_REWARD = 11,
    START_FROM = 12,
    SUBSCRIPTION_ONCE_REWARD = 13,
}
