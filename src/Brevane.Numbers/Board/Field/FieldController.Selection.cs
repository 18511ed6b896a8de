/*
 * Keeps two separate lists of marked cells and mirrors membership in a flag on the cell. Adding
 * sets the flag and breaking clears it, so a list must change together with its flags.
 * FieldSwapCellsBooster sets Selected by itself, outside these lists, so HasSelected does not
 * report its pick.
 */
namespace Brevane.Numbers.Screens.Game;

// The cells that are marked as selected or highlighted.
public sealed partial class FieldController
{
    private const int SelectionCapacity = 2;

    private readonly List<FieldScrollCellData> _selectedItems = new(SelectionCapacity);
    private readonly List<FieldScrollCellData> _highlightedItems = new(SelectionCapacity);

    public bool HasSelected => _selectedItems.Count > 0;

    public bool HasHighlighted => _highlightedItems.Count > 0;

    public BaseFieldCellData? GetLastSelected() => _selectedItems is [.., var last] ? last : null;

    public BaseFieldCellData? GetPrevSelected() => _selectedItems is [.., var previous, _] ? previous : null;

    /// <returns>Whether the selection had room for the cell.</returns>
    public bool AddSelect(BaseFieldCellData cell)
    {
        // Both limits count what is already selected: once the numbers reach theirs, a cell of any
        // kind is refused.
        if (_selectedItems.Count >= SelectionCapacity
            || _selectedItems.Count(item => item.IsNumber()) >= FieldConfig.SelectedNumbersLimit)
        {
            return false;
        }

        // The board's own cell is stored and marked, whichever object the caller passed.
        _selectedItems.Add(FieldCells[cell]);
        FieldCells[cell].Selected.Value = true;
        return true;
    }

    public void SetSelected(BaseFieldCellData cell)
    {
        BreakSelect();
        AddSelect(cell);
    }

    /// <summary>Unselects a cell, if it is the one selected last.</summary>
    public void BreakSelect(BaseFieldCellData cell)
    {
        if (_selectedItems is not [.., var last] || last != FieldCells[cell])
            return;

        last.Selected.Value = false;
        _selectedItems.RemoveAt(_selectedItems.Count - 1);
    }

    public void BreakSelect()
    {
        // Flags go first, since clearing the list loses track of which cells to unmark.
        _selectedItems.ForEach(cell => cell.Selected.Value = false);
        _selectedItems.Clear();
    }

    public void SetHighlighted<T>(IEnumerable<T> cells) where T : BaseFieldCellData
    {
        BreakHighlighted();
        _highlightedItems.AddRange(cells.Select(cell => FieldCells[cell]));
        _highlightedItems.ForEach(cell => cell.Highlighted.Value = true);
    }

    public void BreakHighlighted()
    {
        _highlightedItems.ForEach(cell => cell.Highlighted.Value = false);
        _highlightedItems.Clear();
    }

    /// <summary>Announces that the board was rearranged outside a move.</summary>
    public void OnUpdateData()
    {
        // Marks go before the event, so that listeners find both lists empty.
        BreakHighlighted();
        BreakSelect();
        onUpdateData?.Invoke();
    }
}
