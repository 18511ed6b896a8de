using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Words.Inventory;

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

    // A game is stored going on with no move left when its last revive was granted and the hammer had not struck
    // yet: the process died, or the window closed, while the hammer waited for its block. It comes back to that wait,
    // or ends when the hammer can't be had now; and with a revive still due, it offers that. A loaded board that is
    // still settling is looked at by the end of its move.
    private void ResumeGameEnd()
    {
        if (Field.IsMoving || Field.HavePossibleMoves())
            return;

        if (Data.ReviveCount < 2 || !_bottomBar.Hammer.TryUse())
            CheckGameEnd();
    }

    // A booster's wait that ends with nothing done may leave a board that takes no block, as when the player gives
    // up the last revive's hammer. A frame later, once another booster has taken its place or a strike has started
    // its move, the board is looked at as a move's end would.
    private void OnBoosterDeactivated(EInventoryItem booster) => StartRoutine(CheckGameEndAfterBooster());

    private IEnumerator<Wait> CheckGameEndAfterBooster()
    {
        yield return Wait.Frame;
        if (IsGame && BaseActivatedFieldBooster.ActiveBooster is null && !Field.IsMoving)
            CheckGameEnd();
    }

    private void ShowRevive1() => UIRevive1Screen.Instance.Show(OnLose, OnRevive1);

    private void ShowRevive2() => UIRevive2Screen.Instance.Show(Field, OnLose, OnRevive2);

    // The move end stored the game lost, and a revive stores it going on as soon as it is granted. The video's is
    // stored with the blocks it cleared, before the move that closes their gaps holds saves back: a process that
    // dies in that move would otherwise come back to the lost game, and the watched video would be for nothing.
    private void OnRevive1()
    {
        Data.SetReviveCount(1);
        Data.Loose = false;
        Field.DestroyCellsOnRevive1(onCleared: SaveSaves);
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
