using Brevane.AppEvents;
using Brevane.Sounds;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// The board on the screen. It makes each game's rules, gives every block a view and flies a dropped one to its
/// cell; from there on the views follow their cells by themselves.
/// </summary>
public sealed partial class UIFieldController : BoundComponentSingleton<UIFieldController>
{
    private const int StartPoolCount = 5;
    private const int MiddleColumn = BoardLayout.Columns / 2;
    private const float GuideLineAlpha = 0.15f;

    private readonly Stack<UIFieldScrollCell> _cellsStack = new(15);
    private readonly List<UIFieldScrollCell> _blockCells = new(10);
    private FieldController? _fieldController;

    /// <summary>Raised whenever a game's field has been emptied for a start.</summary>
    public event Action<FieldController>? onFieldInitialize;

    /// <summary>The views of the blocks that are on the board.</summary>
    public IEnumerable<UIFieldScrollCell> ShownBlocks => _blockCells.Where(view => view.Active);

    private FieldController Field => _fieldController ?? throw new InvalidOperationException("There is no field yet.");

    public FieldController CreateField(EGameMode gameMode, EFieldMode fieldMode, FieldSize size, int firstRows = 0) =>
        _fieldController = new FieldController(gameMode, fieldMode, size, firstRows);

    /// <summary>Empties the field and its picture for a game.</summary>
    public void InitializeItems()
    {
        Field.ClearEvents();
        Field.Initialize();
        _blockCells.ForEach(view => view.SetActive(false));
        OnPointerOutOfField();

        onFieldInitialize?.Invoke(Field);
        AppEventsController.LogAction(EAppEvent.GAME_FIELD_INIT, Field);
    }

    /// <summary>Shows the blocks of a continued game.</summary>
    public void SetLoadedState()
    {
        foreach (var cell in Field.FieldCells.GetActiveCells())
            Bind(cell).SetCellRectPosition(cell);
    }

    /// <summary>Fills a cell with the next block and gives it a view, which the caller places.</summary>
    public UIFieldScrollCell CreateNewUICell(int column, int row) => Bind(Field.GetNewCell(column, row));

    public SceneObject GetCellRect(int row, int column) => _rows[row].Cells[column];

    public SceneObject GetColumnRectTr(int index) => _columnsController.GetColumnRect(index);

    /// <summary>Whether a tap at a world point would drop the next block, on a column or on the block itself.</summary>
    public bool IsDropPlace(Vector2 point) =>
        _columnsController.TakesPress(point) || _extraColumnButton.TakesTap(point);

    public UIFieldScrollCell? FindUICellByData(FieldScrollCellData cell) =>
        _blockCells.Find(view => view.IsRunning && view.Data == cell);

    /// <summary>A free view, in front of the others.</summary>
    public UIFieldScrollCell GetInActiveCell()
    {
        UIFieldScrollCell? view;
        while (_cellsStack.TryPop(out view) && !view.IsAlive)
            _blockCells.Remove(view);

        view ??= CreateBlockView();
        view.SetCellRectParent(_poolParent);
        return view;
    }

    /// <summary>Drops the next block into a column.</summary>
    public void OnColumnClick(int column)
    {
        OnPointerOutOfField();
        var (_, row, hasEmpty) = Field.FieldCells.GetLastEmptyCellCoordinatesInColumn(column);
        if (hasEmpty)
        {
            Field.BlockState(true);
            CreateNewUICell(column, row).MoveCellInRectFromLast(
                _rows[^1].Cells[column], GetCellRect(row, column), Field.AwaitLanding(row, column));
            CurrentCell.SetScaleZero();
            SoundManager.Instance?.PlaySound(ESound.block_shot);
        }
        else if (Field.CheckLastCellIncreasing(Field.FieldCells[row, column]))
        {
            SoundManager.Instance?.PlaySound(ESound.block_merge);
        }
        else
        {
            Log.Error("UIFieldController ->OnColumnClick -> Impossible to add cell to this column");
        }
    }

    /// <summary>Shows where the next block would land. A full column leaves the preview as it is.</summary>
    public void OnColumnSelect(int column, SceneObject rect)
    {
        var (_, row, hasEmpty) = Field.FieldCells.GetLastEmptyCellCoordinatesInColumn(column);
        if (!hasEmpty)
            return;

        _supposedBlock.Active = _supposedLine.Active = true;
        _supposedBlock.SetNumber(Field.NewCellGeneratorController.CurrentNewPow);
        _supposedBlock.SetOpacity();
        _supposedBlock.WorldPosition = GetCellRect(row, column).WorldPosition;

        _supposedLine.Size = _supposedLine.Size with { Y = (BoardLayout.Rows - row) * BoardLayout.RowPitch };
        _supposedLine.Position = _supposedLine.Position with { X = rect.Position.X };
        _supposedLine.Color = _supposedBlock.GetColor().WithAlpha(GuideLineAlpha);
    }

    public void OnPointerOutOfField() => _supposedBlock.Active = _supposedLine.Active = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        UIFieldScrollCell.Stack = _cellsStack;
        for (var i = 0; i < StartPoolCount; i++)
            _poolParent.Add(CreateBlockView()).SetActive(false);

        BaseActivatedFieldBooster.OnBoosterActivated += OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated += OnBoosterDeactivated;
        _columnsController.onColumnClick += OnColumnClick;
        _columnsController.onSelectColumn += OnColumnSelect;
        _columnsController.onPointerOutOfField += OnPointerOutOfField;
        _extraColumnButton.OnClicked += () => OnColumnClick(MiddleColumn);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UIFieldScrollCell.Stack = null;
        BaseActivatedFieldBooster.OnBoosterActivated -= OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated -= OnBoosterDeactivated;
    }

    private UIFieldScrollCell CreateBlockView()
    {
        var view = new UIFieldScrollCell(isTappable: true) { Active = false };
        view.SetRectTransformFunc(GetCellRect);
        _blockCells.Add(view);
        return view;
    }

    private UIFieldScrollCell Bind(FieldScrollCellData cell)
    {
        var view = GetInActiveCell();
        view.UpdateContent(cell);
        return view;
    }

    private void OnBoosterActivated(EInventoryItem item) => SetBlockBoosterActivated(true);

    private void OnBoosterDeactivated(EInventoryItem item) => SetBlockBoosterActivated(false);

    // Without the columns over them, the blocks get the taps. No block may be dropped meanwhile, by any way.
    private void SetBlockBoosterActivated(bool active)
    {
        _columnsController.Active = !active;
        _extraColumnButton.TakesInput = !active;
        var booster = BaseActivatedFieldBooster.ActiveBooster;
        foreach (var view in ShownBlocks)
        {
            if (!active || (view.Data is { } cell && booster?.CanUseOnCell(cell) != false))
                view.OnBoosterActivated(active);
        }
    }
}
