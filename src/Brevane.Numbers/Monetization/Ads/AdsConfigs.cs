namespace Brevane.Ads;

/// <summary>The ad network's settings, from <c>Content/Ads/ads.json</c>.</summary>
public sealed class AdsConfigs : BoundAssetSingleton<AdsConfigs>
{
    public Placements AndroidPlacements { private get; init; } = new();

    public Placements GetPlacements() => AndroidPlacements;

    /// <summary>The network's key and the ids of the three ad units.</summary>
    public sealed class Placements
    {
        public string ApplovinMAXSdkKey { get; init; } = "";

        public string Interstitial { get; init; } = "";

        public string Rewarded { get; init; } = "";

        public string Banner { get; init; } = "";
    }
}
