namespace Brevane.Numbers.Screens.Game;

/// <summary>Flies a group's blocks into its last one. On the classic board the survivor animates by itself.</summary>
public sealed class UIMergeEffectController : BlockFlightEffect<UIMergeEffectItem>
{
    public void Show(IReadOnlyList<BaseFieldCellData> cells, Action? callback = null) =>
        Play(cells.SkipLast(1), (item, _) => item.Fly(SlotOf(cells[^1])), callback);
}
