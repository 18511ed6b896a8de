namespace Brevane.UI;

/// <summary>Lifts itself, and so its children, by the banner's height.</summary>
public sealed class UIAdsBannerOffsetView : UIBaseAdsBannerView
{
    protected override void OnBannerShow(float size) => Position = Position with { Y = size };

    protected override void OnBannerHide(float size) => Position = Position with { Y = Position.Y - size };
}
