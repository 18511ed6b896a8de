/*
 * Reports changes of coins, wheel prizes, achievements and the rating dialog. Each method names
 * its own facts and adds the shared ones, such as the game day, from AnalyticsParameter. Rating
 * events go to AppMetrica by default, while prizes and achievements go to all services.
 */
using Brevane.Rewards;
using Brevane.Screens.Achievements;
using Brevane.Screens.LuckyWheel;
using static Brevane.Analytics.AnalyticsParameter;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

// Coins, prizes and ratings.
public sealed partial class AnalyticsController
{
    public static void TrackCoinsIncrease(int coins, ERewardsReason reason, EAnalyticsFlags flags = GameplayFlags) =>
        SendCoinsChange(CoinsIncrease, coins, reason, flags);

    public static void TrackCoinsDecrease(int coins, ERewardsReason reason, EAnalyticsFlags flags = GameplayFlags) =>
        SendCoinsChange(CoinsDecrease, coins, reason, flags);

    public static void TrackWheelOfFortune(ELuckyWheelItem item, string reward, EAnalyticsFlags flags = ALL) =>
        Send(WheelOfFortune, flags, ItemId(item), ("reward", reward), GameDay, CoinsBalance);

    public static void TrackAchievementComplete(EAchievementId achievementId, EAnalyticsFlags flags = ALL) =>
        Send(AchievementComplete, flags, ItemId(achievementId), GameDay, CoinsBalance);

    public static void TrackRateUsShow(int numberShow, string reason, EAnalyticsFlags flags = AppMetrica) =>
        Send(RateUs_Show, flags, GameDay, SessionNumber, ("number_show", numberShow), ("reason", reason));

    /// <param name="result">The chosen star, counted from 1.</param>
    public static void TrackRateUsComplete(int result, EAnalyticsFlags flags = AppMetrica) =>
        Send(RateUs_Complete, flags, GameDay, SessionNumber, ("result", result));

    /// <summary>
    /// The direction of the change lies in the event alone, as coins is sent just as given.
    /// CoinsBalance is read while the event is built, so whether it includes this change depends on
    /// when the caller applies it.
    /// </summary>
    private static void SendCoinsChange(
        EAnalyticsEvent eventId, int coins, ERewardsReason reason, EAnalyticsFlags flags) =>
        Send(eventId, flags, ("coins", coins), ("reason", reason.ToString()), CoinsBalance, GameDay, SessionNumber);
}
