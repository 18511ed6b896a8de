using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The look of one kind of prize on a sector, built from a template when the sector is dealt it.</summary>
public class UILuckyWheelRuntimeItem : Component
{
    public UILuckyWheelRuntimeItem(ELuckyWheelItem item) => Picture = Add(new Picture(item.ToInventoryItem().GetArt()));

    protected Picture Picture { get; }

    /// <summary>None for a kind that has no template.</summary>
    public static UILuckyWheelRuntimeItem? Create(ELuckyWheelItem item) =>
        Templates.Create<UILuckyWheelRuntimeItem>(PathOf(item));

    internal static void RegisterTemplates()
    {
        foreach (var item in Enum.GetValues<ELuckyWheelItem>().Except([ELuckyWheelItem.NONE, ELuckyWheelItem.COINS]))
        {
            Templates.Register(PathOf(item), () => item switch
            {
                ELuckyWheelItem.LUCKY_WHEEL_SPIN => new UILuckyWheelAnimItem(item),
                ELuckyWheelItem.BOOSTER_SWAP => new UILuckyWheelLevelItem(item),
                _ => new UILuckyWheelRuntimeItem(item),
            });
        }
    }

    private static string PathOf(ELuckyWheelItem item) => $"UI/LuckyWheel/Items/{item}";
}
