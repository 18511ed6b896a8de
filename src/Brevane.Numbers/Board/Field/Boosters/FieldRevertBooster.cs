using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Undoes the newest entry of the history. It doesn't call back when there is none.</summary>
public sealed class FieldRevertBooster(EInventoryItem boosterType) : BaseFieldBooster(boosterType)
{
    public override bool CanInvoke() => Field.ActionsController.CanRevert();

    public override void Invoke(Action<bool> callback)
    {
        if (!CanInvoke())
            return;

        Field.BlockState(true);
        Field.BreakSelect();
        Field.ActionsController.RevertAction(() =>
        {
            Field.FieldCells.CalculateLastCell();
            Field.BlockState(false);
            callback(true);
        });
    }
}
