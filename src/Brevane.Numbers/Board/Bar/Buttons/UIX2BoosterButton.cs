/*
 * Runs a FieldX2Booster; the base classes handle the waiting, the cancelling tap and the payment,
 * after which a sound plays.
 */
using Brevane.Sounds;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button that doubles a block.</summary>
public sealed class UIX2BoosterButton()
    : UIBaseActivatedBoosterButton(EInventoryItem.BOOSTER_X2, new BarSlab(Icons.Double))
{
    protected override BaseFieldBooster CreateBooster() => new FieldX2Booster(EInventoryItem.BOOSTER_X2);

    protected override void OnUseItem()
    {
        base.OnUseItem();
        SoundManager.Instance?.PlaySound(ESound.booster_x2);
    }

    protected override void OnClickInactiveButton()
    {
        // While the field has a highlight, the base's message, shop and cancelling are all
        // skipped.
        if (Field is not { HasHighlighted: true })
            base.OnClickInactiveButton();
    }
}
