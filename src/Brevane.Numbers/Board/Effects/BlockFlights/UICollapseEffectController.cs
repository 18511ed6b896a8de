namespace Brevane.Numbers.Screens.Game;

/// <summary>Gathers blocks at a point for each column, and flies them on from there to a common finish.</summary>
public sealed class UICollapseEffectController(IReadOnlyList<SceneObject> columnTargets, SceneObject finish)
    : BlockFlightEffect<UICollapseEffectItem>
{
    public void Show(IEnumerable<BaseFieldCellData> cells, Action? callback = null) => Play(
        cells, (item, cell) => item.Fly(columnTargets[cell.ColumnIndex].WorldPosition, finish.WorldPosition), callback);
}
