namespace Brevane.Ads;

/// <summary>One ad unit, as the adapter sees it.</summary>
public interface IApplovinMAXAdsItem
{
    /// <summary>Raised after every load with its success and, if it failed, the error.</summary>
    event Action<EAdsType, bool, string>? onAdLoaded;

    event Action<EAdsType>? onAdClosed;

    event Action<EAdsType, EAdsShownResult>? onAdShowResult;

    event Action<EAdsType>? onAdClick;

    /// <summary>The unit's id at the ad network.</summary>
    string Placement { get; }

    EAdsType AdsType { get; }

    bool CanShow { get; }

    /// <returns>Whether the network was asked to show the ad.</returns>
    bool Show();
}
