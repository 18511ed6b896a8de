/*
 * Creates the banner at the network on construction, gives it a background and forwards its loaded
 * event; after that, showing and hiding are plain calls with the unit's id.
 */
using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>The banner unit. The network loads and refreshes it by itself.</summary>
public sealed class BannerApplovinMAXAdsItem : BaseApplovinMAXAdsItem
{
    private static readonly Color Background = new(0, 0.016f, 0.137f, 0);

    private readonly IBannerAds _ads;

    public BannerApplovinMAXAdsItem(IBannerAds ads, string adUnitId) : base(adUnitId)
    {
        _ads = ads;
        ads.Create(adUnitId);
        ads.SetBackground(adUnitId, Background);
        ads.onLoaded += OnAdDidLoad;
    }

    public override EAdsType AdsType => EAdsType.BANNER;

    /// <summary>
    /// Constant, so Show doesn't wait for a load, and a loaded event is reported as a success.
    /// </summary>
    public override bool CanShow => true;

    public override bool Show()
    {
        _ads.Show(Placement);
        return true;
    }

    public void HideBanner() => _ads.Hide(Placement);
}
