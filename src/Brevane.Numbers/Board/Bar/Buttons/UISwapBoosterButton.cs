using Brevane.Sounds;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The button that exchanges two blocks.</summary>
public sealed class UISwapBoosterButton()
    : UIBaseActivatedBoosterButton(EInventoryItem.BOOSTER_SWAP, new BarSlab(Icons.Swap))
{
    /// <summary>Raised just before the swap starts waiting for its blocks.</summary>
    public event Action? onUse;

    protected override BaseFieldBooster CreateBooster() => new FieldSwapCellsBooster(EInventoryItem.BOOSTER_SWAP);

    protected override void UseItem(Action<bool> onComplete)
    {
        onUse?.Invoke();
        base.UseItem(onComplete);
    }

    protected override void OnUseItem()
    {
        base.OnUseItem();
        SoundManager.Instance?.PlaySound(ESound.booster_switch);
    }
}
