using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Booster mode: while a booster waits for a block, everything but the board and the bar is dimmed, under a
/// hint with a way back.
/// </summary>
public sealed partial class UIActivatedBoosterBlocker : Component
{
    private const float FadeTime = 0.5f;

    private Tween? _fade;

    protected override void OnCreated()
    {
        BaseActivatedFieldBooster.OnBoosterActivated += OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated += OnBoosterDeactivated;
        _backButton.onClick += BaseActivatedFieldBooster.CancelBoostersActivation;
    }

    protected override void OnDestroyed()
    {
        BaseActivatedFieldBooster.OnBoosterActivated -= OnBoosterActivated;
        BaseActivatedFieldBooster.OnBoosterDeactivated -= OnBoosterDeactivated;
    }

    private void OnBoosterActivated(EInventoryItem item)
    {
        Log.Message($"OnBoosterActivated {item}");
        foreach (var (type, hint) in _boosterObjects)
            hint.Active = type == item;

        // From one booster to another the overlay simply stays.
        _boosterBlock.Active = _boosterBlock.BlocksPointer = true;
        _fade?.Kill();
        _fade = _boosterBlock.FadeTo(1, FadeTime);
        _field.SetParent(_fieldPlace2, keepWorldPosition: true);
    }

    private void OnBoosterDeactivated(EInventoryItem item)
    {
        Log.Message($"OnBoosterDeactivated {item}");
        _boosterBlock.BlocksPointer = false;
        _fade?.Kill();
        _fade = _boosterBlock.FadeTo(0, FadeTime).OnComplete(() =>
        {
            _boosterBlock.Active = false;
            Log.Message($"OnBoosterDeactivated _boosterBlockGO.SetActive(false) {item}");
            _field.SetParent(_fieldPlace1, keepWorldPosition: true);
        });
    }
}
