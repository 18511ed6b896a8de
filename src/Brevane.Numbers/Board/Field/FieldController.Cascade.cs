using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.Numbers.Data;
using Brevane.Rewards;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

// The cascade: which group merges next, and what a merge earns.
public sealed partial class FieldController
{
    private const int MinGroupSize = 2;

    private readonly List<FieldScrollCellData> _cellsForMerge = new(10);

    /// <summary>The survivor of the last merge, until the cascade has looked at it again.</summary>
    internal FieldScrollCellData? LastMergedCell { get; set; }

    /// <summary>The topmost cell that the last closing of gaps filled in each column. It outlasts its move.</summary>
    internal List<FieldScrollCellData> ChangedCells { get; } = new(10);

    /// <summary>Whether some block hangs below an empty cell.</summary>
    public bool CheckGaps() => FieldCells.All.Any(
        cell => cell.Active && FieldCells.GetCell(cell.RowIndex - 1, cell.ColumnIndex) is { Active: false });

    /// <summary>Merges the group of equal blocks around a cell, if there is one.</summary>
    public bool CheckPossibleMergeWithCell(
        int row, int column, int id, Action onComplete, bool invokeCompleteWithoutMerge = false)
    {
        if (!FindGroup(row, column))
        {
            if (invokeCompleteWithoutMerge)
                onComplete();

            return false;
        }

        ActionsController.InvokeAsyncAction(new FieldActionData(id, EFieldAction.MERGE_BLOCKS, _cellsForMerge), () =>
        {
            CompleteMerge();
            onComplete();
        });
        if (!IsSettling)
            VibrationManager.Play(EVibrationMode.Light);

        return true;
    }

    private void FillGaps(int id, Action onComplete) =>
        ActionsController.InvokeAsyncAction(new FieldActionData(id, EFieldAction.FILL_GAPS), onComplete);

    private void ProcessAfterAction()
    {
        if (CheckGaps())
        {
            FillGaps(_actionId, ProcessAfterAction);
            return;
        }

        foreach (var cell in TakeMergeCandidates())
        {
            if (CheckPossibleMergeWithCell(cell.RowIndex, cell.ColumnIndex, _actionId, ProcessAfterAction))
                return;
        }

        OnMoveEnd();
    }

    // The order decides which group merges first and which of its blocks survives.
    private IEnumerable<FieldScrollCellData> TakeMergeCandidates()
    {
        if (LastMergedCell is { } survivor)
        {
            LastMergedCell = null;
            yield return survivor;
        }

        foreach (var cell in ChangedCells)
            yield return cell;

        for (var column = 0; column < FieldCells.Size.Columns; column++)
        {
            for (var row = FieldCells.Size.Rows - 1; row >= 0; row--)
                yield return FieldCells[row, column];
        }
    }

    private bool FindGroup(int row, int column)
    {
        _cellsForMerge.Clear();
        CollectGroup(row, column, FieldCells[row, column].NumberPow);
        return _cellsForMerge.Count >= MinGroupSize;
    }

    private void CollectGroup(int row, int column, int pow)
    {
        if (FieldCells.GetCell(row, column) is not { Active: true } cell
            || cell.NumberPow != pow
            || _cellsForMerge.Contains(cell))
        {
            return;
        }

        _cellsForMerge.Add(cell);
        CollectGroup(row + 1, column, pow);
        CollectGroup(row - 1, column, pow);
        CollectGroup(row, column + 1, pow);
        CollectGroup(row, column - 1, pow);
    }

    private void CompleteMerge()
    {
        AppEventsController.LogAction(EAppEvent.GAME_MERGE);
        var pow = _cellsForMerge.Find(cell => cell.Active)?.NumberPow ?? 0;
        onMerge?.Invoke(pow);
        if (pow > Data.MaxNumPowMerged)
            ProcessNewMax(pow);

        NewCellGeneratorController.ProcessNewMergedCell(pow);
    }

    private void ProcessNewMax(int pow)
    {
        Data.SetMaxMerged(pow);
        if (pow > Data.MaxNumPowMergedForDouble)
            Data.SetMaxMergedForDouble(pow);

        if (pow < GameDataController.MinPowForReward)
            return;

        UIGameController.Required.CheckTime(save: true);
        AnalyticsController.TrackLevelProgression(Data, pow);
        if (pow <= Data.InitialNumber)
            return;

        var coins = GameDataController.Instance.GemsRewardForNewCell(pow);
        Pay(coins, ERewardsReason.NEW_MAX_NUM_MERGED);
        var counters = AnalyticsController.AdditionalData;
        counters.GratsNumberAtCurrentDay = counters.GratsNumberAtCurrentDay.Plus(1);
        onNewMaxMerged?.Invoke(pow, () => Pay(2 * coins, ERewardsReason.TRIPLE_MAX_NUM_REWARD));
        AppEventsController.LogAction(EAppEvent.GAME_NEW_MAX_MERGE);

        // The counter catches up when the congratulations close.
        static void Pay(int coins, ERewardsReason reason) =>
            RewardsController.AddReward(EInventoryItem.COINS, coins, updateCoins: false, reason);
    }

    // The raised blocks need no cascade of their own: the pool only moves in the middle of one.
    private void ProcessPoolUpdate(int oldNum, int newNum, bool waitGrats)
    {
        var outgrown = FieldCells.GetActiveCells().FindAll(cell => cell.NumberPow <= oldNum);
        foreach (var cell in outgrown)
            cell.SetNumberPow(oldNum + 1);

        if (outgrown.Count > 0)
            Data.CanRevertMove.Value = false;
    }
}
