using Brevane.AppEvents;

namespace Brevane.Numbers.Screens.Game;

// How a move begins and ends, and how it is cut short.
public sealed partial class FieldController
{
    private int _actionId;
    private bool _isMoveEndHeld;

    /// <summary>
    /// Keeps saves back while the board is blocked, so that what a move pays, the highest block it reaches and the
    /// board it ends on are stored in one write, at its end: a process that dies in the middle keeps none of them.
    /// </summary>
    private PreferenceHold? _moveHold;

    /// <summary>Whether a move is running, so that the board takes no input.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Whether <see cref="SettleMove"/> is hurrying through a move, which nobody should hear.</summary>
    internal bool IsSettling { get; private set; }

    internal MoveSteps Steps { get; }

    public void BlockState(bool state)
    {
        IsMoving = state;
        if (state)
            _moveHold ??= Preferences.Hold("move");
        else
            ReleaseMoveHold();

        onBlockerState?.Invoke(state);
    }

    /// <summary>Fills a cell with the next block.</summary>
    public FieldScrollCellData GetNewCell(int column, int row)
    {
        var cell = FieldCells[row, column];
        cell.SetNumberPow(NewCellGeneratorController.CurrentNewPow);
        cell.Active = true;
        Data.IncBlock();
        return cell;
    }

    /// <summary>Makes the flight of a dropped block a step of the move, so that it is aborted or settled too.</summary>
    /// <returns>What to call when the block lands.</returns>
    public Action AwaitLanding(int row, int column) =>
        Steps.Defer(() => ProcessNewCell(row, column, generatedByClick: true));

    /// <summary>Drops the next block onto the bottom block of a full column, which only an equal one takes.</summary>
    public bool CheckLastCellIncreasing(FieldScrollCellData cell)
    {
        if (!MatchesNextBlock(cell))
            return false;

        cell.SetNumberPow(cell.NumberPow + 1);
        ProcessNewCell(cell.RowIndex, cell.ColumnIndex, generatedByClick: true);
        return true;
    }

    /// <summary>Starts a cascade at a block that is new or has changed.</summary>
    /// <param name="generatedByClick">Whether the player dropped it; a booster's block draws no next one.</param>
    public void ProcessNewCell(int row, int column, bool generatedByClick)
    {
        BlockState(true);
        if (generatedByClick)
        {
            Data.CanRevertMove.Value = true;
            onNewCellAdded?.Invoke(FieldCells[row, column].NumberPow);
            NewCellGeneratorController.GenerateNewCell();
        }

        _actionId = ActionsController.GetActionId();
        CheckPossibleMergeWithCell(row, column, _actionId, ProcessAfterAction, invokeCompleteWithoutMerge: true);
    }

    /// <summary>Starts a cascade after blocks were taken off the board.</summary>
    public void CheckGapsFirst()
    {
        _actionId = ActionsController.GetActionId();
        if (!CheckGaps())
        {
            OnMoveEnd();
            return;
        }

        BlockState(true);
        FillGaps(_actionId, ProcessAfterAction);
    }

    /// <summary>Drops what is left of the running move. The board stays as it is, and no move end follows.</summary>
    public void AbortMove()
    {
        Steps.Clear();
        if (IsMoving)
            BlockState(false);

        onMoveAborted?.Invoke();
    }

    /// <summary>
    /// Plays the rest of the running move at once, so that the board, the score and the next block are fit to be
    /// saved. Only the move's end waits for the next frame: it opens popups, and the game may be closing. What the
    /// move paid is let go with it, to be stored with the board that the caller saves.
    /// </summary>
    public void SettleMove()
    {
        if (Settle(Steps.RunAll))
            ReleaseMoveHold();
    }

    private void SettleLoadedBoard()
    {
        if (!CheckGaps() && !FieldCells.All.Any(cell => FindGroup(cell.RowIndex, cell.ColumnIndex)))
            return;

        BlockState(true);
        _actionId = ActionsController.GetActionId();
        Settle(() =>
        {
            ProcessAfterAction();
            Steps.RunAll();
        });
    }

    /// <returns>Whether the move has come to its end, which waits.</returns>
    private bool Settle(Action play)
    {
        (IsSettling, _isMoveEndHeld) = (true, false);
        try
        {
            play();
        }
        finally
        {
            IsSettling = false;
        }

        if (_isMoveEndHeld)
            Steps.Delay(OnMoveEnd, seconds: 0);

        return _isMoveEndHeld;
    }

    private void ReleaseMoveHold()
    {
        _moveHold?.Dispose();
        _moveHold = null;
    }

    private void OnMoveEnd()
    {
        if (IsSettling)
        {
            _isMoveEndHeld = true;
            return;
        }

        // Those who hear of the end store what the move made of the game, and that goes in the move's one write.
        using var hold = Preferences.Hold("move end");
        SaveSnapshot(_actionId);
        BlockState(false);
        onMoveEnd?.Invoke();
        AppEventsController.LogAction(EAppEvent.GAME_MOVE_END);
    }
}
