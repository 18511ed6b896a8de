/*
 * Creates its slots once, at the same column positions as the lanes, and afterwards only changes
 * their data and its own name.
 */
namespace Brevane.Numbers.Screens.Game;

/// <summary>A row of slots, one for each column.</summary>
public sealed class UIFieldScrollRow : ListCell<FieldScrollRowData>
{
    public UIFieldScrollRow() => Cells =
    [
        .. Enumerable.Range(0, BoardLayout.Columns).Select(column => Add(new UIFieldEmptyScrollCell
        {
            Place = Place.Center(BoardLayout.BlockSide, BoardLayout.BlockSide, BoardLayout.ColumnX(column)),
        })),
    ];

    public IReadOnlyList<UIFieldEmptyScrollCell> Cells { get; }

    public override void UpdateContent(FieldScrollRowData item)
    {
        Name = $"{nameof(UIFieldScrollRow)}_{item.RowIndex}";
        // An item with fewer cells than columns gives the remaining slots the default value, which
        // overwrites what a reused row held.
        foreach (var (column, slot) in Cells.Index())
            slot.Data = item.Cells.ElementAtOrDefault(column);
    }
}
