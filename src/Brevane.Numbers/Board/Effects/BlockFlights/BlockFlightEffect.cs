/*
 * Play sets a pooled picture over each cell, showing that cell's number, and joins the flight the
 * subclass builds into one sequence, so they run side by side and callback waits for the longest.
 */
namespace Brevane.Numbers.Screens.Game;

/// <summary>An effect in which pooled pictures of blocks set off from their cells. It leaves the board alone.</summary>
public abstract class BlockFlightEffect<TItem> : SceneObject where TItem : BlockFlightItem, new()
{
    private readonly PoolManager<TItem> _poolManager;

    protected BlockFlightEffect() => _poolManager = new(() => new TItem(), this);

    protected static Vector2 SlotOf(BaseFieldCellData cell) =>
        UIFieldController.Required.GetCellRect(cell.RowIndex, cell.ColumnIndex).WorldPosition;

    protected void Play(
        IEnumerable<BaseFieldCellData> cells, Func<TItem, BaseFieldCellData, Tween> fly, Action? callback)
    {
        var flights = new Sequence(this).OnComplete(callback);
        foreach (var cell in cells)
        {
            var item = _poolManager.GetObject();
            item.SetNumber(cell.NumberPow);
            item.WorldPosition = SlotOf(cell);
            // A picture returns to the pool when its own flight ends, without waiting for the
            // others.
            flights.Join(fly(item, cell).OnComplete(() => _poolManager.EnqueueCreatedObject(item)));
        }
    }
}
