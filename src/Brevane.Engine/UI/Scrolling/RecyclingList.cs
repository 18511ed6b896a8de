using Brevane.Engine.Animation;

namespace Brevane.Engine.UI;

/// <summary>A vertical list of equal rows that keeps only as many cells as fit in view.</summary>
/// <param name="cellHeight">The height of a row.</param>
/// <param name="spacing">The gap between rows.</param>
public abstract class RecyclingList<TItem>(float cellHeight, float spacing) : ScrollArea(new SceneObject())
{
    private readonly List<ListCell<TItem>> _cells = [];
    private IReadOnlyList<TItem> _items = [];

    /// <summary>The index of the row at the top edge, with its fraction.</summary>
    public float ScrollPosition => Content.Position.Y / Pitch;

    /// <summary>Room after the last row, for whatever covers the end of the view.</summary>
    public float EndPadding { get; init; }

    private float Pitch => cellHeight + spacing;

    public void SetItems(IReadOnlyList<TItem> items)
    {
        _items = items;
        Content.Size = Content.Size with { Y = Math.Max(items.Count * Pitch - spacing, 0) + EndPadding };
        Content.Position = Content.Position with { Y = Math.Min(Content.Position.Y, MaxOffset) };
        Refresh();
    }

    /// <summary>Gives every cell in view its item again.</summary>
    public void Refresh() => PlaceCells(refill: true);

    /// <param name="alignment">Where in the view the row ends up: 0 at the top, 1 at the bottom.</param>
    public void JumpTo(int index, float alignment) => JumpTo(OffsetOf(index, alignment));

    /// <param name="alignment">Where in the view the row ends up: 0 at the top, 1 at the bottom.</param>
    public Tween ScrollTo(int index, float duration, float alignment)
    {
        StopMovement();
        Content.KillTweens();
        return Content.MoveTo(new Vector2(0, OffsetOf(index, alignment)), duration);
    }

    protected abstract ListCell<TItem> CreateCell();

    protected override void OnScrolled()
    {
        PlaceCells(refill: false);
        base.OnScrolled();
    }

    private float OffsetOf(int index, float alignment) =>
        Math.Clamp(index * Pitch - (Size.Y - cellHeight) * alignment, 0, MaxOffset);

    // Item i always lives in cell i modulo their number, so a scroll touches only the rows that come into view.
    private void PlaceCells(bool refill)
    {
        var needed = Math.Min((int)MathF.Ceiling(Size.Y / Pitch) + 1, _items.Count);
        while (_cells.Count < needed)
            _cells.Add(Content.Add(CreateCell()));

        var first = Math.Max((int)ScrollPosition, 0);
        for (var index = first; index < first + _cells.Count; index++)
        {
            var cell = _cells[index % _cells.Count];
            if (index >= _items.Count)
            {
                cell.Index = -1;
                cell.SetVisible(false);
            }
            else if (refill || cell.Index != index)
            {
                cell.Index = index;
                cell.Place = Place.Wide(cellHeight, down: index * Pitch + cellHeight / 2);
                cell.SetVisible(true);
                cell.UpdateContent(_items[index]);
            }
        }
    }
}
