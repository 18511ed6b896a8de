using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.RateUs;
using Brevane.Screens.Game;
using Brevane.Screens.Message;

namespace Brevane.Numbers.Screens.Game;

// The popups that a move earns wait here for its end.
public sealed partial class UIGameController
{
    private Action? _showNewMaxMerged;
    private Action? _showNewMaxMergedForDouble;
    private Action? _showNewPoolNumber;

    private static void UpdateCoinCounters() => PlayerDataController.Instance.Data.InvokeUpdateCoins();

    // A restart keeps its field, which forgets only some of its listeners; so each is taken off first.
    private void FollowField()
    {
        Field.onMoveEnd -= OnMoveEnd;
        Field.onMoveEnd += OnMoveEnd;
        Field.onNewMaxMerged -= OnNewMaxNumMerged;
        Field.onNewMaxMerged += OnNewMaxNumMerged;
        Field.onNewMaxMergedForDouble -= OnNewMaxNumMergedForDouble;
        Field.onNewMaxMergedForDouble += OnNewMaxNumMergedForDouble;
        Field.onUpdateData -= CheckGameEnd;
        Field.onUpdateData += CheckGameEnd;
        Field.NewCellGeneratorController.OnNumberPoolChanged -= OnNewPoolNumber;
        Field.NewCellGeneratorController.OnNumberPoolChanged += OnNewPoolNumber;
    }

    /// <summary>Drops the running move and the popups it has earned, so that neither reaches the next game.</summary>
    private void EndMove()
    {
        FieldController?.AbortMove();

        // The coins for a new highest block are paid already, and were waiting for its popup to be shown.
        if (_showNewMaxMerged is not null)
            UpdateCoinCounters();

        ClearQueuedPopups();
    }

    private void ClearQueuedPopups() => _showNewMaxMerged = _showNewMaxMergedForDouble = _showNewPoolNumber = null;

    // The process may die without a pause, and then it loses at most the move that was running. A lost game is
    // stored lost, or not at all once it has ended.
    private void OnMoveEnd()
    {
        (_showNewMaxMerged ?? _showNewMaxMergedForDouble)?.Invoke();
        CheckGameEnd();
        SaveSaves();
    }

    private void OnNewMaxNumMerged(int num, Action tripleReward)
    {
        AnalyticsController.TrackNextNumberWindow(num);
        _showNewMaxMerged ??= () => UIGratsScreen.Instance.Show(num, OnClose, OnWatchAd);

        void OnClose()
        {
            if (UIRateUsScreen.CanShow())
                UIRateUsScreen.Instance.Show();
            else
                AppEventsController.LogAction(EAppEvent.UI_GRATS_SCREEN_CLOSED_WITHOUT_TRIPLE);

            CloseActions();
        }

        void OnWatchAd()
        {
            if (UIRateUsScreen.CanShow())
                UIRateUsScreen.Instance.Show();

            tripleReward();
            CloseActions();
        }

        void CloseActions()
        {
            _showNewPoolNumber?.Invoke();
            UpdateCoinCounters();
            ClearQueuedPopups();
        }
    }

    private void OnNewMaxNumMergedForDouble(BaseFieldCellData cell, Action onDouble)
    {
        var pow = cell.NumberPow;
        _showNewMaxMergedForDouble = () =>
        {
            if (_uiFieldController.FindUICellByData(Field.FieldCells[cell])?.Data?.NumberPow == pow)
                UIDoubleCellSuggestionScreen.Instance.Show(pow, onDouble, OnClose);
        };

        void OnClose()
        {
            UpdateCoinCounters();
            _showNewMaxMergedForDouble = null;
        }
    }

    private void OnNewPoolNumber(int oldNum, int newNum, bool waitGratsScreen)
    {
        void Show() => UINewPoolNumberMessage.Instance.Show(oldNum, newNum);

        if (waitGratsScreen)
            _showNewPoolNumber = Show;
        else
            Show();
    }
}
