using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button of a booster that waits for a block. It is lit meanwhile, and a second tap cancels.</summary>
public abstract class UIBaseActivatedBoosterButton : UIBaseBoosterButton
{
    private const float RingWidth = 6;

    private readonly Shape _activeImage;

    protected UIBaseActivatedBoosterButton(EInventoryItem itemId, SlabButton button) : base(itemId, button) =>
        _activeImage = button.Add(new Shape(Theme.Gold, button.Slab.Radius) { Outline = RingWidth, Active = false });

    private bool IsWaiting => FieldBooster is BaseActivatedFieldBooster { IsCurrentlyActivated: true };

    protected override void OnCreated()
    {
        base.OnCreated();
        BaseActivatedFieldBooster.OnBoosterActivated += OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated += OnBoosterDeactivated;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BaseActivatedFieldBooster.OnBoosterActivated -= OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated -= OnBoosterDeactivated;
    }

    protected override bool IsActivate() => base.IsActivate() && !IsWaiting;

    // A second tap while the booster waits is an inactive tap too: it says why the booster can't be bought, as any
    // inactive tap does, and then leaves booster mode.
    protected override void OnClickInactiveButton()
    {
        base.OnClickInactiveButton();
        if (IsWaiting)
            BaseActivatedFieldBooster.CancelBoostersActivation();
    }

    private void OnBoosterActivated(EInventoryItem item) => _activeImage.Active = IsWaiting;

    private void OnBoosterDeactivated(EInventoryItem item) => _activeImage.Active = false;
}
