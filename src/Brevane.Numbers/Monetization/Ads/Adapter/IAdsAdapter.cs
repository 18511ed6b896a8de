namespace Brevane.Ads;

/// <summary>
/// The seam between <see cref="AdsController"/> and an ad network. A show answers whether it started; if it did, its
/// callback gets the result in a later frame.
/// </summary>
public interface IAdsAdapter
{
    event Action<EAdsType>? onAdOpened;

    event Action<EAdsType>? onAdClosed;

    event Action<EAdsType>? onAdLoaded;

    event Action<EAdsType>? onAdClick;

    void Initialize(AdsConfigs adsConfigs);

    bool CanInterstitial(EAdsPlacement placement);

    bool ShowInterstitial(EAdsPlacement placement, Action<EAdsShownResult>? callback);

    bool CanReward(EAdsPlacement placement);

    bool ShowReward(EAdsPlacement placement, Action<EAdsShownResult>? callback);

    bool CanBanner(EAdsPlacement placement);

    bool ShowBanner(EAdsPlacement placement);

    void HideBanner();
}
