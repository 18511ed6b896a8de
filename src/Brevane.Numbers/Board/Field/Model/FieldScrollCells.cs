namespace Brevane.Numbers.Screens.Game;

/// <summary>The board. Its cells stay in place for a whole game; only the blocks move between them.</summary>
public sealed class FieldScrollCells(FieldSize size) : BaseFieldCells<FieldScrollCellData>(size)
{
    private const int InitialLastRow = 3;

    /// <summary>Raised with <see cref="SafeLastRow"/>.</summary>
    public event Action<int>? onChangeLastRow;

    public event Action<FieldScrollCellData>? onCellButtonClick;

    public IReadOnlyList<FieldScrollRowData> Rows { get; private set; } = [];

    public int LastRow
    {
        get;
        set
        {
            field = value;
            onChangeLastRow?.Invoke(SafeLastRow);
        }
    }

    public int SafeLastRow => Math.Min(Math.Max(LastRow + 1, 2), Size.Rows - 1);

    /// <summary>Replaces every cell with a new, empty one.</summary>
    public void Initialize()
    {
        InitializeCells();
        InitializeRows();
        LastRow = InitialLastRow;
    }

    public FieldScrollRowData GetRow(int index) => Rows[index];

    /// <summary>Where a block dropped into the column lands; the bottom cell, and not found, when it is full.</summary>
    public (int Column, int Row, bool Found) GetLastEmptyCellCoordinatesInColumn(int column)
    {
        var height = CountBlocksFromTop(column);
        return (column, Math.Min(height, Size.Rows - 1), height < Size.Rows);
    }

    /// <summary>The lowest block of the unbroken run that hangs from the top of the column.</summary>
    public (int Column, int Row, bool Found) GetLastCellCoordinatesInColumn(int column)
    {
        var height = CountBlocksFromTop(column);
        return (column, Math.Max(height - 1, 0), height > 0);
    }

    public int FindMaxNumber() => All.Max(cell => cell.IsNumber() ? cell.NumberPow : 0);

    public void CalculateLastCell() =>
        LastRow = Rows.LastOrDefault(row => row.Cells[0].IsNumber())?.RowIndex ?? Size.Rows - 1;

    /// <summary>Puts saved blocks on a freshly initialised board.</summary>
    public void SetLoadData<T>(IEnumerable<T> cells) where T : BaseFieldCellData
    {
        var lastIndex = -1;
        foreach (var saved in cells)
        {
            this[saved].SetNumberPow(saved.NumberPow);
            this[saved].Active = saved.Active;
            lastIndex = Math.Max(lastIndex, GetCellIndex(saved));
        }

        foreach (var cell in All.Skip(lastIndex + 1))
        {
            cell.SetNumberPow(0);
            cell.Selected.Value = false;
            cell.Highlighted.Value = false;
            cell.Active = false;
        }
    }

    private void InitializeCells()
    {
        for (var row = 0; row < Size.Rows; row++)
        {
            for (var column = 0; column < Size.Columns; column++)
            {
                var cell = new FieldScrollCellData(row, column);
                cell.onCellButtonClick += OnCellButtonClick;
                SetCell(cell);
            }
        }
    }

    private void InitializeRows() =>
        Rows = [.. All.Chunk(Size.Columns).Select(cells => new FieldScrollRowData(cells[0].RowIndex, cells))];

    private int CountBlocksFromTop(int column)
    {
        var height = 0;
        while (GetCell(height, column) is { Active: true })
            height++;

        return height;
    }

    private void OnCellButtonClick(FieldScrollCellData cell) => onCellButtonClick?.Invoke(cell);
}
