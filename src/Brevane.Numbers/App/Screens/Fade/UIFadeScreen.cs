/*
 * Covers the whole view while a callback swaps what lies behind it. The timed Show runs a
 * coroutine that fades in, calls back, waits and fades out; both directions go through Fade, which
 * drives one opacity tween and moves the screen state through the hooks around it.
 */
using Brevane.AppEvents;

namespace Brevane.Screens.Fade;

/// <summary>The cover behind which the menu and the game replace each other.</summary>
public sealed class UIFadeScreen : IResourcesScreen<UIFadeScreen>
{
    private const float FadeTime = 0.5f;

    private readonly CanvasGroup _mainCanvasGroup;
    private Tween? _screenSequence;

    public UIFadeScreen() : base(new Canvas(Layers.Fade)) =>
        _mainCanvasGroup = MainObject.Add(new CanvasGroup
        {
            Children = [new Shape(Theme.Background) { Name = "Cover", CatchesPointer = true }],
        });

    /// <summary>Fades in, calls back behind the cover, waits <paramref name="delay"/> seconds and fades out.</summary>
    public void Show(float delay, Action? showCallback) =>
        RoutineExecutor.LocalExecute(ShowScreenCoroutine(delay, showCallback), this);

    // A refused call leaves the running fade alone; stopping it would strand the cover half way, over everything.
    public override void Show(bool animated = true, bool force = false)
    {
        if (ScreenState == EScreenState.CLOSE || force)
            Fade(1, animated, OnBeforeShow, OnAfterShow);
    }

    public override void Hide(bool animated = true, bool force = false)
    {
        if (ScreenState == EScreenState.OPEN || force)
            Fade(0, animated, OnBeforeHide, OnAfterHide);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        AppEventsController.LogAction(EAppEvent.UI_SCREEN_SHOW);
        ScreenState = EScreenState.OPENING;
    }

    protected override void OnAfterShow() => ScreenState = EScreenState.OPEN;

    protected override void OnBeforeHide() => ScreenState = EScreenState.CLOSING;

    protected override void OnAfterHide()
    {
        // Must be read before the base hook clears it. It is false during the forced hide at
        // creation, so no hide event is sent for a screen that was never shown.
        if (ShowEvent)
            AppEventsController.LogAction(EAppEvent.UI_SCREEN_HIDE);

        base.OnAfterHide();
        ScreenState = EScreenState.CLOSE;
    }

    private IEnumerator<Wait> ShowScreenCoroutine(float delay, Action? showCallback)
    {
        Show();
        // Matches the length of the fade-in. With a delay of 1, the callback runs at about 0.5
        // seconds, the fade-out starts at 1.5 and ends at 2.
        yield return Wait.Seconds(FadeTime);
        if (showCallback is not null)
            Faults.Contain(showCallback);

        yield return Wait.Seconds(delay);
        Hide();
    }

    private void Fade(float alpha, bool animated, Action before, Action after)
    {
        // Stops the previous fade first, so that two tweens do not pull the opacity in different
        // directions after a forced call.
        _screenSequence?.Kill();
        before();
        _screenSequence = _mainCanvasGroup.FadeTo(alpha, FadeTime).OnComplete(after);
        // An unanimated call completes the same tween at once instead of taking a separate path.
        if (!animated)
            _screenSequence.Kill(complete: true);
    }
}
