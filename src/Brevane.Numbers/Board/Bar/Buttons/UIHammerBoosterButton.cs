using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The hammer's button, in the bar or in the popup that offers it as a last chance.</summary>
/// <param name="button">The bar's face unless given.</param>
public sealed class UIHammerBoosterButton(SlabButton? button = null)
    : UIBaseActivatedBoosterButton(EInventoryItem.BOOSTER_HAMMER, button ?? new BarSlab(Icons.Hammer))
{
    /// <summary>Raised just before the hammer starts waiting for a block.</summary>
    public event Action? onUse;

    protected override BaseFieldBooster CreateBooster() => new FieldDestroyCellBooster(EInventoryItem.BOOSTER_HAMMER);

    protected override void UseItem(Action<bool> onComplete)
    {
        onUse?.Invoke();
        base.UseItem(onComplete);
    }

    protected override void OnClickInactiveButton()
    {
        if (Field is not { HasHighlighted: true })
            base.OnClickInactiveButton();
    }
}
