using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The hammer: destroys the block that the player taps.</summary>
public sealed class FieldDestroyCellBooster(EInventoryItem boosterType) : BaseActivatedFieldBooster(boosterType)
{
    private bool _isStriking;

    public override void CancelActivation()
    {
        if (!_isStriking)
            base.CancelActivation();
    }

    protected override void OnCellClicked(FieldScrollCellData cell)
    {
        if (_isStriking)
            return;

        _isStriking = true;
        Data.CanRevertMove.Value = false;
        var strike = new FieldActionData(Field.ActionsController.GetActionId(), EFieldAction.DESTROY_CELL, [cell]);
        Field.BlockState(true);
        if (Field.ActionsController.InvokeAsyncAction(strike, OnStruck))
            return;

        Field.BlockState(false);
        Deactivate();
    }

    protected override void Deactivate()
    {
        _isStriking = false;
        base.Deactivate();
    }

    // The strike's payment and the move that it starts are stored together, even when that move ends at once.
    private void OnStruck()
    {
        using var hold = Preferences.Hold("hammer strike");
        Field.BlockState(false);
        Field.CheckGapsFirst();
        ReportUse();
        if (IsCurrentlyActivated)
            Deactivate();
    }
}
