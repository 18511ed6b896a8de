/*
 * Builds the key and value pairs that the Track methods send, so that a key such as
 * "coins_balance" is spelled in one place. The static properties read the live counters and player
 * data on each access, so a value is as old as the moment it was read. The helpers turn flags,
 * items and types into fixed words.
 */
using Brevane.Ads;
using Brevane.Connectivity;
using Brevane.Numbers.Data;
using Brevane.Words.Inventory;

namespace Brevane.Analytics;

/// <summary>One key and value of an event. The static members read those that many events share.</summary>
internal readonly record struct AnalyticsParameter(string Key, object Value)
{
    public static AnalyticsParameter SessionNumber => ("session_number", Counters.SessionNumber);

    public static AnalyticsParameter GameDay => ("gameday", AnalyticsAdditionalData.CurrentGameDay);

    public static AnalyticsParameter CoinsBalance => ("coins_balance", PlayerDataController.Instance.Data.Coins);

    public static AnalyticsParameter GameNumber => ("game_number", Counters.GamesNumber);

    public static AnalyticsParameter LevelCount => ("level_count", Counters.LevelNumber);

    public static AnalyticsParameter Connection => Flag("connection", InternetConectionController.HasConection);

    /// <summary>
    /// Each read builds a new array, which callers spread into their own lists.
    /// </summary>
    public static AnalyticsParameter[] PlayerStanding => [CoinsBalance, SessionNumber, GameDay, GameNumber];

    private static AnalyticsAdditionalData Counters => AnalyticsController.AdditionalData;

    /// <summary>
    /// Lets callers write plain tuples. A number is boxed with its own type, so an int is still an
    /// int when a manager later chooses a conversion by type.
    /// </summary>
    public static implicit operator AnalyticsParameter((string Key, object Value) pair) => new(pair.Key, pair.Value);

    public static AnalyticsParameter Flag(string key, bool value) => (key, value ? "1" : "0");

    /// <summary>
    /// The item is formatted as text, so an enum value is sent under its member name; renaming the
    /// member changes the reported id.
    /// </summary>
    public static AnalyticsParameter ItemId(object item) => ("item_id", $"{item}");

    public static AnalyticsParameter StartType(bool newGame) => ("start_type", newGame ? "new_game" : "continue");

    /// <summary>
    /// A type other than the two named is reported as "banner".
    /// </summary>
    public static AnalyticsParameter AdType(EAdsType type) => ("ad_type", type switch
    {
        EAdsType.INTERSTITIAL => "interstitial",
        EAdsType.REWARDED_VIDEO => "rewarded",
        _ => "banner",
    });

    public static AnalyticsParameter[] GameCounters(GameData game) =>
    [
        ("score", game.Score),
        ("time", game.Time),
        ("throws", game.BlocksAdded),
        ("soft_spent", game.SoftSpend),
        ("use_x2", game.GetBoosterUse(EInventoryItem.BOOSTER_X2)),
        ("use_swap", game.GetBoosterUse(EInventoryItem.BOOSTER_SWAP)),
        ("use_cancel", game.GetBoosterUse(EInventoryItem.BOOSTER_REVERT)),
        ("use_delete", game.GetBoosterUse(EInventoryItem.BOOSTER_HAMMER)),
    ];
}
