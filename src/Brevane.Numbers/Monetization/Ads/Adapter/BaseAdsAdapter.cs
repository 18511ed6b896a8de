/*
 * Gives a concrete adapter its singleton access, the four ad events and the protected methods that
 * raise them, and leaves the work with the network abstract. The type parameter is the adapter
 * itself, so the singleton base can create and return the concrete type.
 */
namespace Brevane.Ads;

/// <summary>What the adapters of all ad networks share: being a singleton, and the events.</summary>
public abstract class BaseAdsAdapter<T> : BoundCreateSingleton<T>, IAdsAdapter where T : BaseAdsAdapter<T>, new()
{
    public event Action<EAdsType>? onAdOpened;

    public event Action<EAdsType>? onAdClosed;

    public event Action<EAdsType>? onAdLoaded;

    public event Action<EAdsType>? onAdClick;

    public abstract void Initialize(AdsConfigs adsConfigs);

    public abstract bool CanInterstitial(EAdsPlacement placement);

    public abstract bool ShowInterstitial(EAdsPlacement placement, Action<EAdsShownResult>? callback);

    public abstract bool CanReward(EAdsPlacement placement);

    public abstract bool ShowReward(EAdsPlacement placement, Action<EAdsShownResult>? callback);

    public abstract bool CanBanner(EAdsPlacement placement);

    public abstract bool ShowBanner(EAdsPlacement placement);

    public abstract void HideBanner();

    /// <summary>
    /// C# lets just the declaring class raise an event, so derived adapters go through these
    /// methods. Without listeners they do nothing.
    /// </summary>
    protected void OnAdOpened(EAdsType adsType) => onAdOpened?.Invoke(adsType);

    protected void OnAdClosed(EAdsType adsType) => onAdClosed?.Invoke(adsType);

    protected void OnAdLoaded(EAdsType adsType) => onAdLoaded?.Invoke(adsType);

    protected void OnAdClick(EAdsType adsType) => onAdClick?.Invoke(adsType);
}
