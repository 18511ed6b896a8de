namespace Brevane.Platform;

/// <summary>The strip that the ad network draws over the bottom centre of the screen.</summary>
public interface IBannerAds
{
    event Action? onLoaded;

    /// <summary>Makes the banner, hidden, and starts to load it.</summary>
    void Create(string unitId);

    void SetBackground(string unitId, Color color);

    /// <summary>Shows the banner, as soon as it has loaded.</summary>
    void Show(string unitId);

    void Hide(string unitId);
}
