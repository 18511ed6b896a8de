/*
 * Runs a FieldRevertMoveBooster but pays with BOOSTER_REVERT, the same item as
 * UIRevertBoosterButton, and plays a sound after the payment if there is a SoundManager.
 */
using Brevane.Sounds;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button that takes back the last drop.</summary>
public sealed class UIRevertMoveBoosterButton()
    : UIBaseBoosterButton(EInventoryItem.BOOSTER_REVERT, new BarSlab(Icons.Undo))
{
    protected override BaseFieldBooster CreateBooster() => new FieldRevertMoveBooster(EInventoryItem.BOOSTER_REVERT);

    protected override void OnUseItem()
    {
        base.OnUseItem();
        SoundManager.Instance?.PlaySound(ESound.booster_return);
    }
}
