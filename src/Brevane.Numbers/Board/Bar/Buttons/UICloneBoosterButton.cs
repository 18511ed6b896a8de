using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The clone's button. The classic field has no such booster, so a tap only says so.</summary>
public sealed class UICloneBoosterButton() : UIBaseBoosterButton(EInventoryItem.BOOSTER_CLONE, new BarSlab(Icons.Plus))
{
    protected override BaseFieldBooster? CreateBooster() => null;
}
