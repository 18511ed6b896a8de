/*
 * Turns the parameterless signals of a concrete unit into events that carry its ad type, so that
 * one set of adapter handlers can serve different units.
 */
namespace Brevane.Ads;

/// <summary>The id and the events of an ad unit.</summary>
public abstract class BaseApplovinMAXAdsItem(string adUnitId) : IApplovinMAXAdsItem
{
    public event Action<EAdsType, bool, string>? onAdLoaded;

    public event Action<EAdsType>? onAdClosed;

    public event Action<EAdsType, EAdsShownResult>? onAdShowResult;

    public event Action<EAdsType>? onAdClick;

    public string Placement => adUnitId;

    public abstract EAdsType AdsType { get; }

    public abstract bool CanShow { get; }

    public abstract bool Show();

    /// <summary>
    /// Success is what CanShow says at this moment: a load signal from a unit that isn't ready is
    /// reported as false with an empty error.
    /// </summary>
    protected void OnAdDidLoad() => onAdLoaded?.Invoke(AdsType, CanShow, "");

    protected void OnAdDidFailWithError(string error) => onAdLoaded?.Invoke(AdsType, false, error);

    protected void OnAdDidClose() => onAdClosed?.Invoke(AdsType);

    protected void OnAdDidClick() => onAdClick?.Invoke(AdsType);

    protected void OnAdShowResult(EAdsShownResult result) => onAdShowResult?.Invoke(AdsType, result);
}
