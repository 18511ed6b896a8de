using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Doubles the block that the player taps, if it is small enough to be in the number pool.</summary>
public sealed class FieldX2Booster(EInventoryItem boosterType) : BaseActivatedFieldBooster(boosterType)
{
    public override bool CanUseOnCell(BaseFieldCellData cell) =>
        Field.NewCellGeneratorController.NumbersPool.Contains(cell.NumberPow);

    protected override void OnCellClicked(FieldScrollCellData cell)
    {
        if (!CanUseOnCell(cell))
            return;

        Data.CanRevertMove.Value = false;
        CancelActivation();
        cell.SetNumberPow(cell.NumberPow + 1);
        Field.NewCellGeneratorController.ProcessNewMergedCell(cell.NumberPow, waitGratsScreen: false);
        if (cell.NumberPow > Data.MaxNumPowMerged)
            Data.SetMaxMerged(cell.NumberPow);

        Field.ProcessNewCell(cell.RowIndex, cell.ColumnIndex, generatedByClick: false);
        ReportUse();
    }
}
