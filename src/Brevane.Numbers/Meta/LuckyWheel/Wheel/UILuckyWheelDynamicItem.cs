using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

/// <summary>A sector that is dealt a booster or a spin each time the wheel is set up.</summary>
public sealed class UILuckyWheelDynamicItem : UILuckyWheelRewardItem
{
    private readonly Picture _picture;

    public UILuckyWheelDynamicItem(int id) : base(id, ELuckyWheelItem.NONE) =>
        _picture = PictureRoot.Add(new Picture());

    public override void SetItem(ELuckyWheelItem item)
    {
        base.SetItem(item);
        _picture.Drawing = item.ToInventoryItem() is var granted and not EInventoryItem.NONE ? granted.GetArt() : null;
    }

    public override void SetReward(LuckyWheelItemModel? model)
    {
        PictureRoot.Active = ValueText.Active = model is not null && _picture.Drawing is not null;
        ValueText.Text = $"+{model?.Count}";
    }

    /// <summary>Shows the prize's name in place of its amount.</summary>
    public void SetName(ELuckyWheelItem item) => ValueText.Term = item.GetNameTerm();
}
