using Brevane.AppEvents;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.Game;

/// <summary>A tooltip over a button of the bar. It fades in and out, and a tap or any popup ends it early.</summary>
public sealed partial class UIBottomBubbleHint : Component
{
    private const float FadeTime = 0.5f;

    private EScreenState _screenState = EScreenState.CLOSE;
    private Sequence? _sequence;

    public bool IsShowing => _screenState != EScreenState.CLOSE;

    private bool IsOpen => _screenState is EScreenState.OPENING or EScreenState.OPEN;

    /// <param name="seconds">How long the bubble stays between its fades.</param>
    /// <param name="callback">Runs when the bubble has gone, however it went.</param>
    public void Show(float seconds, Action callback)
    {
        if (IsOpen)
            return;

        // The bubble's own announcement comes first, or it would hide it.
        AppEventsController.onHappenedAction -= OnAppEventHandler;
        AppEventsController.LogAction(EAppEvent.UI_POPUP_SHOW);
        AppEventsController.onHappenedAction += OnAppEventHandler;

        _sequence?.Kill();
        _screenState = EScreenState.OPENING;
        (_button.Active, _button.CatchesPointer, _button.Alpha) = (true, true, 0);
        _sequence = new Sequence(this)
            .Append(_button.FadeTo(1, FadeTime))
            .AppendCallback(() => _screenState = EScreenState.OPEN)
            .AppendInterval(seconds)
            .AppendCallback(() => _screenState = EScreenState.CLOSING)
            .Append(_button.FadeTo(0, FadeTime))
            .OnComplete(() =>
            {
                OnHidden();
                callback();
            });
    }

    /// <summary>Ends the bubble at once, unless it is fading out already.</summary>
    public void Hide()
    {
        if (IsOpen)
            _sequence?.Kill(complete: true);
    }

    protected override void OnCreated() => _button.onClick += OnButtonClick;

    protected override void OnDestroyed() => AppEventsController.onHappenedAction -= OnAppEventHandler;

    private void OnButtonClick()
    {
        _button.CatchesPointer = false;
        Hide();
    }

    private void OnHidden()
    {
        _button.Active = false;
        _screenState = EScreenState.CLOSE;
        AppEventsController.onHappenedAction -= OnAppEventHandler;
        AppEventsController.LogAction(EAppEvent.UI_POPUP_HIDE);
    }

    private void OnAppEventHandler(EAppEvent action, object? data)
    {
        if (action is EAppEvent.UI_POPUP_SHOW or EAppEvent.UI_SCREEN_SHOW)
            Hide();
    }
}
