using Brevane.Ads;

namespace Brevane.UI;

/// <summary>Makes room in a layout for the banner while it is wanted, also when a popup hides it for a while.</summary>
public abstract class UIBaseAdsBannerView : Component
{
    private bool _bannerShow;

    /// <summary>Whether the layout is built with the banner's room already made.</summary>
    public bool DefaultState
    {
        init => _bannerShow = value;
    }

    public void ForceShow() => OnBannerShow(true);

    public void ForceHide() => OnBannerShow(false);

    protected override void OnCreated() => AdsController.onBannerShow += OnBannerShow;

    protected override void OnEnabled() => OnBannerShow(AdsController.IsShowBanner);

    protected override void OnDestroyed() => AdsController.onBannerShow -= OnBannerShow;

    /// <param name="size">The banner's height in the canvas's units.</param>
    protected abstract void OnBannerShow(float size);

    /// <param name="size">The banner's height in the canvas's units.</param>
    protected abstract void OnBannerHide(float size);

    private void OnBannerShow(bool show)
    {
        if (show == _bannerShow)
            return;

        _bannerShow = show;
        if (show)
            OnBannerShow(CalculateSize());
        else
            OnBannerHide(CalculateSize());
    }

    private float CalculateSize() =>
        AdsController.GetBannerHeight() * (FindAbove<Canvas>()?.ReferenceSize ?? Viewport.WorldSize).X / Viewport.Width;
}
