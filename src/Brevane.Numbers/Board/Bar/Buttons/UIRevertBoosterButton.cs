/*
 * Runs a FieldRevertBooster on the current field; the base class handles the tap and the payment,
 * after which the use is logged as an undo.
 */
using Brevane.AppEvents;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button that undoes the history's newest entry.</summary>
public sealed class UIRevertBoosterButton()
    : UIBaseBoosterButton(EInventoryItem.BOOSTER_REVERT, new BarSlab(Icons.Undo))
{
    protected override BaseFieldBooster CreateBooster() => new FieldRevertBooster(EInventoryItem.BOOSTER_REVERT);

    protected override void OnUseItem()
    {
        base.OnUseItem();
        AppEventsController.LogAction(EAppEvent.BOOSTER_USE_REVERT);
    }
}
