using Brevane.AppEvents;
using Brevane.Numbers.Data;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// The rules of one game. A drop puts the next block into a column, equal neighbours merge, gaps close upward, and
/// merging repeats until nothing changes. Views follow its events and never change the board themselves.
/// </summary>
public sealed partial class FieldController
{
    private const int ReviveBlocks = 15;
    private const int ReviveDraws = 200;

    public FieldController(EGameMode gameMode, EFieldMode fieldMode, FieldSize size, int firstRows = 0)
    {
        FieldConfig = new FieldConfig(gameMode, fieldMode, size, firstRows);
        FieldCells = new FieldScrollCells(size);
        ActionsController = new FieldActionsController(this);
        Steps = new MoveSteps(onFailed: AbortMove);

        NewCellGeneratorController.OnGenerateNewCell += pow => CurrentCellData.SetNumberPow(pow, playAppear: true);
        NewCellGeneratorController.OnNumberPoolChanged += ProcessPoolUpdate;
        FieldCells.onCellButtonClick += OnCellButtonClick;
    }

    public event Action<FieldScrollCellData>? onCellClicked;

    public event Action? onUpdateData;

    /// <summary>Raised when a merge is over, with the survivor's new exponent.</summary>
    public event Action<int>? onMerge;

    /// <summary>Raised for a new highest block that paid coins, with its exponent and what triples the pay.</summary>
    public event Action<int, Action>? onNewMaxMerged;

    /// <summary>Raised with a block that may be doubled, and what doubles it. The classic rules offer none.</summary>
    public event Action<BaseFieldCellData, Action>? onNewMaxMergedForDouble;

    /// <summary>Raised with the exponent of a block that the player dropped, once it has landed.</summary>
    public event Action<int>? onNewCellAdded;

    public event Action? onMoveEnd;

    /// <summary>Raised by <see cref="AbortMove"/>, for whoever was waiting for this game to go on.</summary>
    public event Action? onMoveAborted;

    /// <summary>Raised with a row and its alignment in the view.</summary>
    public event Action<int, float>? onJumpTo;

    /// <summary>Raised with a row, the duration, the alignment, and what to call when the view is there.</summary>
    public event Action<int, float, float, Action>? onScrollTo;

    /// <summary>Raised with true when a move starts and with false when it ends.</summary>
    public event Action<bool>? onBlockerState;

    public FieldConfig FieldConfig { get; }

    public FieldScrollCells FieldCells { get; }

    public FieldActionsController ActionsController { get; }

    public NewCellGeneratorController NewCellGeneratorController { get; } = new();

    /// <summary>A cell outside the board that holds the block to drop next.</summary>
    public FieldScrollCellData CurrentCellData { get; } = new() { Active = true };

    private static GameData Data => GameDataController.Instance.Data;

    /// <summary>Empties the board for a new game, or for one that is about to be loaded.</summary>
    public void Initialize()
    {
        AbortMove();
        LastMergedCell = null;
        ChangedCells.Clear();
        ActionsController.Initialize();
        NewCellGeneratorController.Initialize();
        BreakSelect();
        BreakHighlighted();
        FieldCells.Initialize();
        InitializeFirstNumbers();
        OnJumpTo(row: 0, alignment: 0.5f);
    }

    public void SetLoadData(GameDataSaveModel saveModel)
    {
        FieldCells.SetLoadData(saveModel.Cells ?? []);
        NewCellGeneratorController.InitializeWithData(saveModel.CurrentNumber, saveModel.TriggerNumber);
        SaveSnapshot(ActionsController.GetActionId());
        SettleLoadedBoard();
        FieldCells.CalculateLastCell();
        AppEventsController.LogAction(EAppEvent.GAME_FIELD_LOAD, this);
    }

    /// <summary>Forgets the listeners that subscribe anew for every game.</summary>
    public void ClearEvents()
    {
        onUpdateData = null;
        onMerge = null;
        onMoveEnd = null;
        onJumpTo = null;
        onScrollTo = null;
        onBlockerState = null;
    }

    /// <summary>Whether some column can take the next block.</summary>
    public bool HavePossibleMoves() => Enumerable.Range(0, FieldCells.Size.Columns).Any(column =>
    {
        var (_, row, hasRoom) = FieldCells.GetLastEmptyCellCoordinatesInColumn(column);
        return hasRoom || MatchesNextBlock(FieldCells[row, column]);
    });

    /// <summary>Clears blocks at random to let a lost game go on, and then closes the gaps.</summary>
    /// <param name="onCleared">
    /// Runs once the blocks are gone and before the gaps begin to close, which is a move of its own. A board stored
    /// there has its gaps closed when it is loaded.
    /// </param>
    public void DestroyCellsOnRevive1(Action? onCleared = null)
    {
        Data.CanRevertMove.Value = false;
        for (int draws = 0, cleared = 0; draws < ReviveDraws && cleared < ReviveBlocks; draws++)
        {
            var cell = FieldCells[Chance.Range(0, FieldCells.Size.Rows), Chance.Range(0, FieldCells.Size.Columns)];
            if (!cell.Active)
                continue;

            cell.Active = false;
            cleared++;
        }

        onCleared?.Invoke();
        CheckGapsFirst();
    }

    public void OnCellButtonClick(FieldScrollCellData? cell)
    {
        if (cell is null || !cell.IsNumber())
            return;

        onCellClicked?.Invoke(cell);
        if (cell.Selected.Value)
            BreakSelect();
    }

    public void OnNewMaxMergedForDouble(BaseFieldCellData cell, Action onDouble) =>
        onNewMaxMergedForDouble?.Invoke(cell, onDouble);

    public void OnJumpTo(int row, float alignment) => onJumpTo?.Invoke(row, alignment);

    public void OnScrollTo(int row, float duration, float alignment, Action? callback = null) =>
        onScrollTo?.Invoke(row, duration, alignment, () => callback?.Invoke());

    private void InitializeFirstNumbers()
    {
        FieldCells.CalculateLastCell();
        SaveSnapshot(ActionsController.GetActionId());
    }

    private void SaveSnapshot(int id) => ActionsController.InvokeAction(
        new FieldActionData(id, EFieldAction.MOVE_END, FieldCells.GetActiveCells()), save: true);

    private bool MatchesNextBlock(FieldScrollCellData cell) =>
        cell.NumberPow == NewCellGeneratorController.CurrentNewPow;
}
