namespace Brevane.Numbers.Screens.Game;

/// <summary>Strikes one block off the board with lightning.</summary>
public sealed class DestroyCellFieldAsyncAction : IFieldAsyncAction
{
    public void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback)
    {
        if (cells is not [var target, ..])
        {
            Log.Error("DestroyCellFieldAsyncAction no cells to destroy");
            callback();
            return;
        }

        fieldController.FieldCells[target].Active = false;
        fieldController.Steps.Delay(callback, UIFieldScrollCell.MergeTime);
    }
}
