/*
 * Holds the first tapped block until a second tap picks its partner, then exchanges their
 * exponents in place and starts a cascade; tapping the same block again drops the pick.
 */
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Exchanges the two blocks that the player taps.</summary>
public sealed class FieldSwapCellsBooster(EInventoryItem boosterType) : BaseActivatedFieldBooster(boosterType)
{
    private FieldScrollCellData? _firstPick;

    public override bool CanInvoke() => Field.FieldCells.HasActiveCells(minCount: 1);

    protected override void OnCellClicked(FieldScrollCellData cell)
    {
        if (_firstPick is null)
            Pick(cell);
        else if (_firstPick == cell)
            Pick(null);
        else
            Swap(_firstPick, cell);
    }

    protected override void Deactivate()
    {
        Pick(null);
        base.Deactivate();
    }

    private void Pick(FieldScrollCellData? cell)
    {
        _firstPick?.Selected.Value = false;
        _firstPick = cell;
        _firstPick?.Selected.Value = true;
    }

    private void Swap(FieldScrollCellData first, FieldScrollCellData second)
    {
        // Ends the booster before the cascade starts. This clears _firstPick, so both blocks are
        // passed in as parameters.
        CancelActivation();
        var firstPow = first.NumberPow;
        first.SetNumberPow(second.NumberPow);
        second.SetNumberPow(firstPow);
        // The cascade looks at the second block first; a group around the first is left to the
        // later scan of the board.
        Field.ProcessNewCell(second.RowIndex, second.ColumnIndex, generatedByClick: false);
        ReportUse();
        Data.CanRevertMove.Value = false;
    }
}
