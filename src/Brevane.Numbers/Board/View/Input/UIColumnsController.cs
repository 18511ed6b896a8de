namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Turns touches on the columns into drops. A release drops into the column entered last; holding, or sliding into
/// another column, first shows where the block would land.
/// </summary>
public sealed class UIColumnsController : Component
{
    private const float SecondsToSelect = 0.3f;

    private readonly UIColumnPointer[] _columnPointers;
    private readonly HashSet<int> _pointerEnterColumns = [];
    private bool _isDown;
    private int _lastEnterIndex;
    private Routine? _selectCoroutine;

    public UIColumnsController() => _columnPointers =
    [
        .. Enumerable.Range(0, BoardLayout.Columns).Select(column => Add(new UIColumnPointer
        {
            Name = $"Column{column}",
            Place = Place.Tall(BoardLayout.ColumnPitch, BoardLayout.ColumnX(column)),
        })),
    ];

    /// <summary>Raised with a column to preview, and its rectangle.</summary>
    public event Action<int, SceneObject>? onSelectColumn;

    public event Action<int>? onColumnClick;

    public event Action? onPointerOutOfField;

    private bool IsAiming => _isDown || UIResultCellDragable.Instance is { IsDrag: true };

    public SceneObject GetColumnRect(int column) => _columnPointers[column];

    /// <summary>Whether a press at a world point would go to a column.</summary>
    public bool TakesPress(Vector2 point) => IsActiveInScene && _columnPointers.Any(pointer => pointer.Covers(point));

    public void OnColumnPointerDown(int column)
    {
        _isDown = true;
        _lastEnterIndex = column;
        _selectCoroutine = StartRoutine(SelectCoroutine());
    }

    public void OnColumnPointerUp(int column)
    {
        if (IsAiming && _pointerEnterColumns.Count > 0)
        {
            onColumnClick?.Invoke(_lastEnterIndex);
            OnColumnPointerEnter(enter: false, column);
        }

        _isDown = false;
        _selectCoroutine?.Stop();
        Log.Warning($"PointerUp down-{_isDown} ind-{column} entercount-{_pointerEnterColumns.Count}");
    }

    public void OnColumnPointerEnter(bool enter, int column)
    {
        if (enter)
        {
            _lastEnterIndex = column;
            _pointerEnterColumns.Add(column);
            if (IsAiming)
                Select();

            return;
        }

        _pointerEnterColumns.Remove(column);
        if (_pointerEnterColumns.Count == 0)
            onPointerOutOfField?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (column, pointer) in _columnPointers.Index())
        {
            pointer.onPointerEnter += enter => OnColumnPointerEnter(enter, column);
            pointer.onPointerDown += isDown =>
            {
                if (isDown)
                    OnColumnPointerDown(column);
                else
                    OnColumnPointerUp(column);
            };
        }
    }

    private IEnumerator<Wait> SelectCoroutine()
    {
        yield return Wait.Seconds(SecondsToSelect);

        // With the finger already off the board, nothing would ever take this preview away.
        if (_pointerEnterColumns.Count > 0)
            Select();
    }

    private void Select() => onSelectColumn?.Invoke(_lastEnterIndex, GetColumnRect(_lastEnterIndex));
}
