namespace Brevane.Platform;

/// <summary>
/// A full-screen test ad. An interstitial can be closed once its time has run; a rewarded video can be closed at any
/// moment, but pays only once its time has run.
/// </summary>
public sealed partial class TestAdCard : Component
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private float _watched;
    private int _secondsShown;

    public event Action? onClicked;

    public event Action? onRewarded;

    public event Action? onClosed;

    public bool IsRewarded { get; }

    /// <summary>Whether the ad has played to its end.</summary>
    public bool IsFinished => SecondsLeft <= 0;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    private int SecondsLeft => (int)Math.Ceiling(Length - _watched - Time.Tolerance);

    protected override void OnCreated() => ShowProgress();

    protected override void OnFrame()
    {
        if (IsFinished)
            return;

        // Frames are summed, so the time that the window spends minimised doesn't count as watched.
        _watched += Time.RealDelta;
        ShowProgress();
        if (IsFinished)
            Finish();
    }

    private void ShowProgress()
    {
        _progress.Amount = Math.Min(_watched / Length, 1);
        if (_secondsShown != SecondsLeft)
            _status.SetParameter("COUNT", _secondsShown = SecondsLeft);
    }

    private void Finish()
    {
        _status.Term = IsRewarded ? "ADS_card_rewarded_done" : "ADS_card_interstitial_done";
        _status.Color = _progress.Color = Theme.Go;
        _closeButton.Active = _continueButton.Active = true;
        _warning.Active = false;
        if (IsRewarded)
            onRewarded?.Invoke();
    }

    private void Close()
    {
        Active = false;
        Destroy();
        onClosed?.Invoke();
    }
}
