/*
 * Reports a game from start to finish, for the tutorial as well as for normal play. The Game and
 * Tutor methods mostly add a number or two to PlayerStanding, while the Level methods send fuller
 * sets, with GameCounters read from the game's data. Two methods also change state:
 * TrackLevelFinish moves LevelNumber on after a loss, and TrackLevelProgression counts its event
 * in GameData, so call each just once per occurrence.
 */
using Brevane.Extensions;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Words.Inventory;
using static Brevane.Analytics.AnalyticsParameter;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

// The course of a game. Blocks are named by their exponents. Modes are taken but not sent, there being only one.
public sealed partial class AnalyticsController
{
    public static void TrackGameStart(
        EGameMode gameMode, EFieldMode fieldMode, int firstNumber, EAnalyticsFlags flags = GameplayFlags) =>
        Send(GameStart, flags, [("start_number", firstNumber), .. PlayerStanding]);

    public static void TrackGameContinue(
        EGameMode gameMode, EFieldMode fieldMode, EAnalyticsFlags flags = GameplayFlags) =>
        Send(GameContinue, flags, PlayerStanding);

    public static void TrackGameFinish(
        int score, float time, int maxNumber, EGameMode gameMode, EFieldMode fieldMode,
        EAnalyticsFlags flags = GameplayFlags) =>
        Send(GameFinish, flags, [("score", score), ("game_time", time), ("max_number", maxNumber), .. PlayerStanding]);

    public static void TrackGameTutorStart(
        EGameMode gameMode, EFieldMode fieldMode, int firstNumber, EAnalyticsFlags flags = GameplayFlags) =>
        Send(TutorStart, flags, [("start_number", firstNumber), .. PlayerStanding]);

    public static void TrackGameTutorFinish(
        int score, EGameMode gameMode, EFieldMode fieldMode, EAnalyticsFlags flags) =>
        Send(TutorFinish, flags, [("score", score), .. PlayerStanding]);

    public static void TrackUsedBooster(
        FieldConfig? fieldConfig, EInventoryItem item, int usedCount, EAnalyticsFlags flags = GameplayFlags) =>
        Send(UsedBooster, flags, ItemId(item), ("hint_number", usedCount), CoinsBalance);

    /// <summary>
    /// The number is sent as text here, whereas start_number and max_number stay integers.
    /// </summary>
    public static void TrackNextNumberWindow(int nextNumber, EAnalyticsFlags flags = GameplayFlags) =>
        Send(NextNumberWindow, flags, [.. PlayerStanding, ("next_number", $"{nextNumber}")]);

    /// <summary>
    /// LevelCount is only read here. It moves on when a game is lost, so games started before the
    /// next loss share the same count.
    /// </summary>
    public static void TrackLevelStart(bool newGame, EAnalyticsFlags flags = APPM_AF) =>
        SendAtOnce(level_start, flags, [StartType(newGame), .. PlayerStanding, LevelCount]);

    /// <summary>A lost game also moves the level count on, after the event has taken it.</summary>
    /// <param name="bestScore">The best score before this game.</param>
    public static void TrackLevelFinish(
        bool continuedGame, int bestScore, bool isBest, GameData gameData, EGameFinishStatus status,
        EAnalyticsFlags flags = APPM_AF)
    {
        // LevelCount reads the counter afresh each time, so it is taken before the increment: a
        // game lost at level count 7 is reported with 7, and the next one starts with 8.
        var levelCount = LevelCount;
        if (status == EGameFinishStatus.lose)
            AdditionalData.LevelNumber = AdditionalData.LevelNumber.Plus(1);

        // Revives are sent as a band, not a count: none gives 0, one or two give 1, and three or
        // more give 2.
        var revives = gameData.ReviveCount switch
        {
            <= 0 => 0,
            <= 2 => 1,
            _ => 2,
        };
        // StartType expects to be told of a new game, hence the negation of continuedGame.
        SendAtOnce(level_finish, flags,
        [
            levelCount, StartType(newGame: !continuedGame), ("continue", revives), ("result", status.ToString()),
            ("best", bestScore), Flag("is_best", isBest), GameDay, .. GameCounters(gameData),
        ]);
    }

    /// <summary>Also counts the event in the game's data.</summary>
    public static void TrackLevelProgression(GameData gameData, int cellMerged, EAnalyticsFlags flags = APPM_AF)
    {
        // This must come before the parameters are built, because event_number is read from the
        // same game data and has to include this event.
        gameData.IncProgressionNumber();
        SendAtOnce(level_progression, flags,
        [
            GameDay, .. GameCounters(gameData), LevelCount,
            ("event_number", gameData.ProgressionSentNumber), ("progress", cellMerged),
        ]);
    }
}
