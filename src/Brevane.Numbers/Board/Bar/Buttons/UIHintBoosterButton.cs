/*
 * Runs a FieldHintBooster on the current field; the base class takes the payment, and a paid use
 * is then logged.
 */
using Brevane.AppEvents;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button that asks for a hint.</summary>
public sealed class UIHintBoosterButton() : UIBaseBoosterButton(EInventoryItem.BOOSTER_HINT, new BarSlab(Icons.Star))
{
    protected override BaseFieldBooster CreateBooster() => new FieldHintBooster(EInventoryItem.BOOSTER_HINT);

    /// <summary>
    /// Without an available move the tap counts as inactive, so nothing is spent.
    /// </summary>
    protected override bool CanBoosterInvoke() =>
        FieldBooster is FieldHintBooster hint && hint.CanInvoke() && hint.HasAvailableMove();

    protected override void OnUseItem()
    {
        base.OnUseItem();
        AppEventsController.LogAction(EAppEvent.BOOSTER_USE_HINT);
    }

    protected override void OnClickInactiveButton()
    {
        // While the field has a highlight, an inactive tap brings neither the message nor the
        // shop.
        if (Field is not { HasHighlighted: true })
            base.OnClickInactiveButton();
    }

    protected override void ShowInactiveMessage()
    {
        base.ShowInactiveMessage();
        VibrationManager.Play(EVibrationMode.Error);
    }
}
