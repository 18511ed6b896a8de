using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Pairs every block with a random partner to exchange with. The classic field has no handler for the exchange, so
/// the booster stays off the bar.
/// </summary>
public sealed class FieldShuffleBooster() : BaseFieldBooster(EInventoryItem.NONE)
{
    public override bool IsActive() => false;

    public override bool CanInvoke() => Field.FieldCells.HasActiveCells(minCount: 1);

    public override void Invoke(Action<bool> callback)
    {
        Field.BlockState(true);
        Field.BreakSelect();
        var change = new FieldActionData(Field.ActionsController.GetActionId(), EFieldAction.CHANGE, DrawPairs());
        if (!Field.ActionsController.InvokeAsyncAction(change, OnShuffled, save: true))
            Field.BlockState(false);

        void OnShuffled()
        {
            Field.BlockState(false);
            Field.OnUpdateData();
            callback(true);
        }
    }

    private IEnumerable<BaseFieldCellData> DrawPairs()
    {
        var partners = Field.FieldCells.GetActiveCells();
        foreach (var cell in Field.FieldCells.GetActiveCells())
        {
            var partner = Chance.Pick(partners);
            partners.Remove(partner);
            yield return cell;
            yield return partner;
        }
    }
}
