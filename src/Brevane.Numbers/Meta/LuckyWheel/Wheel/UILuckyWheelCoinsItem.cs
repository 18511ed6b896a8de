/*
 * Sets a coin sector's number and heap picture together from one amount, and animates the number
 * when that amount is upgraded.
 */
namespace Brevane.Screens.LuckyWheel;

/// <summary>A sector that always pays coins, and shows how many.</summary>
public sealed class UILuckyWheelCoinsItem : UILuckyWheelRewardItem
{
    private readonly Picture _coins;

    public UILuckyWheelCoinsItem(int id) : base(id, ELuckyWheelItem.COINS) => _coins = PictureRoot.Add(new Picture());

    /// <summary>The amount that is shown; 0 while there is none.</summary>
    public int Value { get; private set; }

    public override void SetReward(LuckyWheelItemModel? model)
    {
        PictureRoot.Active = ValueText.Active = model is not null;
        // Without a model the amount becomes 0, so Value never keeps that of an earlier deal.
        SetCoinsValue(model?.Count ?? 0);
    }

    /// <summary>
    /// The callback runs after 0.15 s, when the number is scaled to 0, so its change isn't seen.
    /// The finish waits for the longer of the last two tweens, the 0.5 s tint.
    /// </summary>
    public override void UpgradeReward(Action upgradeCallback, Action? finishCallback = null) => new Sequence(this)
        .Append(ValueText.ScaleTo(0, 0.15f).WithEase(Ease.InQuad))
        .AppendCallback(upgradeCallback)
        .Append(ValueText.ScaleTo(1.4f, 0.2f))
        .Join(ValueText.TintTo(Theme.Gold, 0.2f))
        .Append(ValueText.ScaleTo(1, 0.35f).WithEase(Ease.OutBack))
        .Join(ValueText.TintTo(Theme.Text, 0.5f))
        .AppendCallback(() => finishCallback?.Invoke());

    public void SetCoinsValue(int value)
    {
        Value = value;
        ValueText.SetNumber(value);
        // The heap follows the amount: 49 shows coins, 50 a stack and 200 a chest.
        _coins.Drawing = LuckyWheelArt.CoinsFor(value);
    }
}
