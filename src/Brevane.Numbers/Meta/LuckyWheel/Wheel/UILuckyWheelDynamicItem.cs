namespace Brevane.Screens.LuckyWheel;

/// <summary>A sector that is dealt a booster or a spin each time the wheel is set up.</summary>
public sealed class UILuckyWheelDynamicItem(int id) : UILuckyWheelRewardItem(id, ELuckyWheelItem.NONE)
{
    private UILuckyWheelRuntimeItem? _prefab;

    public override void SetItem(ELuckyWheelItem item)
    {
        base.SetItem(item);
        SetPrefab(item);
    }

    public override void SetReward(LuckyWheelItemModel? model)
    {
        PictureRoot.Active = ValueText.Active = model is not null && _prefab is not null;
        ValueText.Text = $"+{model?.Count}";
    }

    /// <summary>Shows the prize's name in place of its amount.</summary>
    public void SetName(ELuckyWheelItem item) => ValueText.Term = item.GetNameTerm();

    public void SetPrefab(ELuckyWheelItem item)
    {
        _prefab?.Active = false;
        _prefab?.Destroy();
        _prefab = UILuckyWheelRuntimeItem.Create(item);
        if (_prefab is not null)
            PictureRoot.Add(_prefab);
    }
}
