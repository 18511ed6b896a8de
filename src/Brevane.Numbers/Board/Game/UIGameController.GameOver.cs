using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Screens.Game.Victory;

namespace Brevane.Numbers.Screens.Game;

// A game that has no move left gets at most two revives: a video, only as the first, and then a hammer.
public sealed partial class UIGameController
{
    /// <summary>Raised with whether the game was won, which a classic game never is.</summary>
    public event Action<bool>? onGameEnd;

    private static (int PreviousBest, bool IsBest) UpdateBestScore()
    {
        var best = PrefsManager.GetInt(EPrefsKey.game_best_scores);
        if (Data.Score > best)
            PrefsManager.SetInt(EPrefsKey.game_best_scores, Data.Score);

        return (best, Data.Score > best);
    }

    private void CheckGameEnd()
    {
        if (!IsGame || !Field.FieldCells.HasActiveCells(1) || Field.HavePossibleMoves())
            return;

        Data.Loose = true;
        if (Data.ReviveCount == 0 && AdsController.IsReadyRewardedAd())
            ShowRevive1();
        else if (Data.ReviveCount is 0 or 1)
            ShowRevive2();
        else
            OnLose();
    }

    private void ShowRevive1() => UIRevive1Screen.Instance.Show(OnLose, OnRevive1);

    private void ShowRevive2() => UIRevive2Screen.Instance.Show(Field, OnLose, OnRevive2);

    // The move end stored the game lost; a revive stores it going on, at once or at the end of the move it starts.
    private void OnRevive1()
    {
        using var hold = Preferences.Hold("revive");
        Data.SetReviveCount(1);
        Data.Loose = false;
        Field.DestroyCellsOnRevive1();
        if (!Field.IsMoving)
            SaveSaves();
    }

    private void OnRevive2()
    {
        Data.SetReviveCount(Data.ReviveCount + 2);
        Data.Loose = false;
        SaveSaves();
    }

    private void OnLose()
    {
        var (gameMode, fieldMode, _, _) = Field.FieldConfig;
        onGameEnd?.Invoke(false);
        PauseGame(true);
        AppEventsController.LogAction(EAppEvent.GAME_END);
        AppEventsController.LogAction(EAppEvent.GAME_END_WIN);
        var (previousBest, isBest) = UpdateBestScore();
        if (gameMode == EGameMode.CLASSIC)
            AppEventsController.LogAction(EAppEvent.GAME_CLASSIC_END_WIN);

        PrefsManager.IncInt(EPrefsKey.player_games_win, 1);
        UIGameVictoryScreen.Instance.Show(Data);

        ClearSaves(gameMode);
        StopGame(save: false, close: false);
        var maxNumber = Field.FieldCells.FindMaxNumber();
        AnalyticsController.TrackGameFinish(Data.Score, Data.Time, maxNumber, gameMode, fieldMode);
        AnalyticsController.TrackLevelFinish(_continuedGame, previousBest, isBest, Data, EGameFinishStatus.lose);
    }
}
