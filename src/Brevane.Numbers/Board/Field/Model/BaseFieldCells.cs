using System.Text;

namespace Brevane.Numbers.Screens.Game;

/// <summary>A grid of cells, kept row by row. Its slots are absent until cells are put into them.</summary>
public abstract class BaseFieldCells<TCell>(FieldSize size) where TCell : BaseFieldCellData
{
    private readonly TCell?[] _cells = new TCell?[size.Columns * size.Rows];

    public FieldSize Size { get; } = size;

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<TCell> All => _cells.OfType<TCell>();

    /// <summary>The cell at a position that is known to be on the board.</summary>
    public TCell this[int row, int column] =>
        GetCell(row, column) ?? throw new InvalidOperationException($"The field has no cell {row}x{column}.");

    /// <summary>The grid's own cell at the position of a copy.</summary>
    public TCell this[BaseFieldCellData cell] => this[cell.RowIndex, cell.ColumnIndex];

    /// <summary>The cells without a number, up to the first absent one.</summary>
    public static List<TCell> GetEmptyCells(IEnumerable<TCell?> cells) =>
        [.. cells.TakeWhile(cell => cell is not null).OfType<TCell>().Where(cell => !cell.IsNumber())];

    public int GetCellIndex(int row, int column) => Size.Columns * row + column;

    public int GetCellIndex(BaseFieldCellData cell) => GetCellIndex(cell.RowIndex, cell.ColumnIndex);

    public TCell? GetCell(int row, int column) => Size.Contains(row, column) ? _cells[GetCellIndex(row, column)] : null;

    /// <param name="checkItself">Takes a cell that already has the grid's type as it is.</param>
    public TCell? GetCell(BaseFieldCellData cell, bool checkItself = false) =>
        checkItself && cell is TCell own ? own : GetCell(cell.RowIndex, cell.ColumnIndex);

    public List<TCell?> GetCells(IEnumerable<BaseFieldCellData> cells, bool checkItself = false) =>
        [.. cells.Select(cell => GetCell(cell, checkItself))];

    public void SetCell(TCell cell) => _cells[GetCellIndex(cell)] = cell;

    public void SetCells(IEnumerable<TCell> cells)
    {
        foreach (var cell in cells)
            SetCell(cell);
    }

    public List<TCell> GetActiveCells() => [.. All.Where(cell => cell.Active)];

    /// <summary>Whether the board holds more than <paramref name="minCount"/> blocks.</summary>
    public bool HasActiveCells(int minCount = 0) => All.Count(cell => cell.IsNumber()) > minCount;

    public void PrintCells()
    {
        if (!Log.Accepts(LogType.Log))
            return;

        var text = new StringBuilder();
        foreach (var row in All.Chunk(Size.Columns).TakeWhile(row => row.Any(cell => cell.Active)))
            text.AppendJoin("", row.Select(cell => cell.Active ? $"{cell.NumberPow} " : " ")).AppendLine();

        Log.Message($"BaseFieldCells -> PrintCells -> \r\n{text}");
    }
}
