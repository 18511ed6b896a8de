using Brevane.Sounds;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Turns a group of equal blocks into one, a step higher for each block that it swallows.</summary>
public sealed class MergeBlocksFieldAsyncAction : IFieldAsyncAction
{
    public void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback)
    {
        if (action != EFieldAction.MERGE_BLOCKS)
            return;

        var survivor = fieldController.FieldCells[ChooseSurvivor(cells)];
        fieldController.LastMergedCell = survivor;

        var directions = EMoveDirection.NONE;
        foreach (var cell in cells.Select(cell => fieldController.FieldCells[cell]).Where(cell => cell != survivor))
        {
            cell.Active = false;
            directions |= GetSide(survivor, cell);
        }

        survivor.Merge(Math.Clamp(survivor.NumberPow + cells.Count - 1, 0, BaseFieldCellData.MaxNumPow), directions);
        if (!fieldController.IsSettling)
            SoundManager.Instance?.PlaySound(ESound.block_merge);

        fieldController.Steps.Delay(callback, UIFieldScrollCell.MergeTime);
    }

    // The block where the search began survives, but a vertical pair merges upward and so leaves no gap to close.
    private static BaseFieldCellData ChooseSurvivor(IReadOnlyList<BaseFieldCellData> cells) =>
        cells is [var start, var other] && GetSide(start, other) == EMoveDirection.TOP ? other : cells[0];

    private static EMoveDirection GetSide(BaseFieldCellData survivor, BaseFieldCellData cell) =>
        (cell.RowIndex - survivor.RowIndex, cell.ColumnIndex - survivor.ColumnIndex) switch
        {
            (0, > 0) => EMoveDirection.RIGHT,
            (0, < 0) => EMoveDirection.LEFT,
            ( < 0, 0) => EMoveDirection.TOP,
            ( > 0, 0) => EMoveDirection.BOTTOM,
            _ => EMoveDirection.NONE,
        };
}
