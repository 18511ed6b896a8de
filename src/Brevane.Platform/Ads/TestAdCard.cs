namespace Brevane.Platform;

/// <summary>
/// A full-screen test ad. An interstitial can be closed once its time has run; a rewarded video can be closed at any
/// moment, but pays only once its time has run.
/// </summary>
public sealed partial class TestAdCard(bool isRewarded) : Component
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private float _watched;

    public event Action? onClicked;

    public event Action? onRewarded;

    public event Action? onClosed;

    public bool IsRewarded => isRewarded;

    /// <summary>Whether the ad has played to its end.</summary>
    public bool IsFinished => _watched >= Length - Time.Tolerance;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    public void Click() => onClicked?.Invoke();

    public void Close()
    {
        if (!Active || !(IsRewarded || IsFinished))
            return;

        Active = false;
        Destroy();
        onClosed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsFinished)
            return;

        // Frames are summed, so the time that the window spends minimised doesn't count as watched.
        _watched += Time.RealDelta;
        if (IsFinished && IsRewarded)
            onRewarded?.Invoke();
    }
}
