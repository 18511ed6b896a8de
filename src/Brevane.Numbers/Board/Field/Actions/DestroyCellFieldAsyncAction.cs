/*
 * Strikes the first of the given cells and ignores the rest. The block goes at the impact, and the
 * step ends with the strike.
 */
using Brevane.Sounds;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Strikes one block off the board with lightning.</summary>
public sealed class DestroyCellFieldAsyncAction : IFieldAsyncAction
{
    public void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback)
    {
        // Calls back even without a target, so the move is not left waiting.
        if (cells is not [var target, ..])
        {
            Log.Error("DestroyCellFieldAsyncAction no cells to destroy");
            callback();
            return;
        }

        // Clearing Active is enough to make the cell a gap for FillGapsFielsAsyncAction.
        UILightningEffectController.Required.Show(
            UIFieldController.Required.GetCellRect(target.RowIndex, target.ColumnIndex).WorldPosition,
            invokeCallback: fieldController.Steps.Defer(() => fieldController.FieldCells[target].Active = false),
            finishCallback: fieldController.Steps.Defer(callback));
        SoundManager.Instance?.PlaySound(ESound.booster_spark);
    }
}
