using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>A button for a lightning item. The classic field has no such booster, so a tap only says so.</summary>
public sealed class UILightningBoosterButton(EInventoryItem itemId) : UIBaseBoosterButton(itemId, new BarSlab(Icon))
{
    private static readonly Drawing Icon = Icons.Stroke("M13.5 3L5 13.5h6L10.5 21 19 10.5h-6z");

    protected override BaseFieldBooster? CreateBooster() => null;
}
