namespace Brevane.Engine.UI;

/// <summary>
/// A row of a <see cref="RecyclingList{TItem}"/>, which shows one item after another as the list scrolls.
/// </summary>
public abstract class ListCell<TItem> : Component
{
    /// <summary>The index of the item shown, or -1 while the cell is spare.</summary>
    public int Index { get; internal set; } = -1;

    public abstract void UpdateContent(TItem item);

    /// <summary>
    /// Called with false when the cell's item has left the view, and with true before it gets one again.
    /// </summary>
    public virtual void SetVisible(bool visible) => Active = visible;
}
