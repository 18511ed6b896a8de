/*
 * Plays a timed splash and hands control to the caller's callback partway through. Show stores the
 * callback, OnBeforeShow resets the positions and listens for app events, and OnAfterShow runs the
 * sequence. The screen closes when an interstitial is reported after the callback, or else when
 * the sequence ends. OnAfterHide then drops the sequence, the callback and the subscription.
 */
using Brevane.AppEvents;

namespace Brevane.Screens.Message;

/// <summary>The short splash that warns of an interstitial in the middle of a game, and then starts it.</summary>
public sealed partial class UITakeBreakScreen : IResourcesPopupScreen<UITakeBreakScreen>
{
    private const float MoveTime = 0.35f;
    private const float ReadingTime = 0.7f;
    private const float LingerTime = 0.5f;

    private Action? _callback;
    private Sequence? _screenSequence;
    /// <summary>
    /// Set once the callback is due; until then a reported interstitial does not close the splash.
    /// </summary>
    private bool _haveSentCallback;

    /// <param name="callback">Runs once, when the player has had time to read the splash.</param>
    public void Show(Action? callback)
    {
        _callback = callback;
        Show();
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _haveSentCallback = false;
        _logoImageRect.Position = LogoStartPos;
        _textRect.Position = TextStartPos;
        // Removing the handler first keeps it to a single subscription even if this runs twice
        // without a hide between.
        AppEventsController.onHappenedGlobalAction -= OnAppActionHandler;
        AppEventsController.onHappenedGlobalAction += OnAppActionHandler;
    }

    // In real time, since the interstitial stops the game's.
    protected override void OnAfterShow()
    {
        // The slides follow one another, so the callback comes after 0.35 + 0.35 + 0.7 = 1.4
        // seconds and the fallback hide at 1.9.
        _screenSequence?.Kill();
        _screenSequence = new Sequence(this).InRealTime()
            .Append(_logoImageRect.MoveTo(LogoFinishPos, MoveTime).WithEase(Ease.InCirc))
            .Append(_textRect.MoveTo(TextFinishPos, MoveTime).WithEase(Ease.InCirc))
            .AppendInterval(ReadingTime)
            .AppendCallback(SendCallback)
            .AppendInterval(LingerTime)
            .AppendCallback(HideAtOnce);
    }

    protected override void OnAfterHide()
    {
        // Without this, a splash closed by the event would still have its late hide ahead. Hiding
        // before the 1.4 seconds are over also means that the callback is not run.
        _screenSequence?.Kill();
        _callback = null;
        AppEventsController.onHappenedGlobalAction -= OnAppActionHandler;
        base.OnAfterHide();
    }

    /// <summary>
    /// The flag goes up before the call, since the callback may report the interstitial before it
    /// returns. An exception is logged and goes no further, so the sequence can still hide the
    /// splash.
    /// </summary>
    private void SendCallback()
    {
        _haveSentCallback = true;
        try
        {
            _callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"UITakeBreakScreen -> SendCallback -> {exception}");
        }
    }

    private void HideAtOnce() => Hide(animated: false, force: true);

    private void OnAppActionHandler(EAppEvent action, object? data)
    {
        if (action == EAppEvent.ADS_INTERSTITIAL_SHOWN && _haveSentCallback)
            HideAtOnce();
    }
}
