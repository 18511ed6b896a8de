namespace Brevane.Platform;

/// <summary>Where advertisements come from. Every event is raised on the main thread, never inside a call.</summary>
public interface IAdNetwork
{
    /// <summary>Answers <see cref="Start"/>. Ads can be loaded from then on.</summary>
    event Action<AdNetworkConfiguration>? onReady;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedVideos { get; }

    IBannerAds Banners { get; }

    void SetKey(string key);

    /// <summary>Starts the network; a second call does nothing.</summary>
    void Start();

    /// <summary>Opens a sheet with the state of each ad unit.</summary>
    void ShowDebugger();
}
