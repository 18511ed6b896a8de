namespace Brevane.Platform;

/// <summary>
/// One format of full-screen ad. A loaded ad is good for one show, which ends in <see cref="onHidden"/> or in
/// <see cref="onDisplayFailed"/>.
/// </summary>
public interface IFullScreenAds
{
    event Action? onLoaded;

    /// <summary>Raised with an error code.</summary>
    event Action<int>? onLoadFailed;

    event Action? onDisplayed;

    /// <summary>Raised with an error code.</summary>
    event Action<int>? onDisplayFailed;

    event Action? onClicked;

    /// <summary>Raised before <see cref="onHidden"/> when a rewarded video was watched to its end.</summary>
    event Action? onRewarded;

    event Action? onHidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
