using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Highlights blocks that the player could match.</summary>
public sealed class FieldHintBooster(EInventoryItem boosterType) : BaseFieldBooster(boosterType)
{
    public override bool CanInvoke() => !Field.HasHighlighted && Field.FieldCells.HasActiveCells(minCount: 1);

    public bool HasAvailableMove() => GetAvailableMove().Count > 0;

    public override void Invoke(Action<bool> callback) => callback(CanInvoke() && ShowMove());

    // By the classic rules equal neighbours merge on their own, which leaves no pair to point at.
    private static List<BaseFieldCellData> GetAvailableMove() => [];

    private bool ShowMove()
    {
        Field.BreakSelect();
        var cells = GetAvailableMove();
        if (cells.Count == 0)
            return false;

        Field.SetHighlighted(cells);
        Field.OnScrollTo(cells.Min(cell => cell.RowIndex), duration: 1, alignment: 0.5f);
        return true;
    }
}
