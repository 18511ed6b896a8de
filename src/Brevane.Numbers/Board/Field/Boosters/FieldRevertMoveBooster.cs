using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Takes back the last drop with its whole cascade. The score stays.</summary>
public sealed class FieldRevertMoveBooster(EInventoryItem boosterType) : BaseFieldBooster(boosterType)
{
    public override bool CanInvoke() => Data.CanRevertMove.Value && Field.FieldCells.HasActiveCells();

    public override void Invoke(Action<bool> callback)
    {
        if (!CanInvoke())
        {
            callback(false);
            return;
        }

        // A waiting swap may have picked a block that is about to go.
        BaseActivatedFieldBooster.CancelBoostersActivation();
        Data.CanRevertMove.Value = false;
        Field.ActionsController.RevertState();
        callback(true);
    }
}
