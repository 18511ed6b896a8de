namespace Brevane.UI;

/// <summary>A rectangle that takes the banner's height, and none without a banner.</summary>
public sealed class UIAdsBannerLayoutView : UIBaseAdsBannerView
{
    /// <summary>Adds the banner's height to the rectangle's own instead.</summary>
    public bool AddSize { get; init; }

    protected override void OnBannerShow(float size) => Size = Size with { Y = AddSize ? Size.Y + size : size };

    protected override void OnBannerHide(float size) => Size = Size with { Y = AddSize ? Size.Y - size : 0 };
}
