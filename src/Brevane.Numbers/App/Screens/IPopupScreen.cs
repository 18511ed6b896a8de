using Brevane.Ads;
using Brevane.Extensions;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Screens;

/// <summary>
/// A screen over a dimming backdrop, whose panel is animated in and out by the tweener that also owns its state.
/// A popup's constructor adds its dialog to <see cref="Panel"/>.
/// </summary>
public abstract class IPopupScreen : IScreen
{
    private const float FadeTime = 0.5f;

    private readonly Canvas _mainCanvas;
    private readonly CanvasGroup _mainCanvasGroup;
    private readonly Shape _fadeImage;
    private readonly ScreenTweener _screenTweener;
    private readonly List<Button> _closeButtons = [];

    protected IPopupScreen() : this(new Canvas(Layers.Popup))
    {
    }

    private IPopupScreen(Canvas canvas) : base(canvas)
    {
        _mainCanvas = canvas;
        _mainCanvasGroup = canvas.Add(new CanvasGroup());
        _fadeImage = _mainCanvasGroup.Add(new Shape(Theme.Well) { Name = "Backdrop", CatchesPointer = true });
        _screenTweener = _mainCanvasGroup.Add(new ScreenTweener());
    }

    public override EScreenState ScreenState
    {
        get => _screenTweener.ScreenState;
        protected set => _screenTweener.ScreenState = value;
    }

    /// <summary>True while the popup stands still on the screen: not while it comes in or leaves.</summary>
    public bool IsOpen => ScreenState == EScreenState.OPEN;

    /// <summary>The screen-sized object that is animated in and out.</summary>
    protected SceneObject Panel => _screenTweener;

    /// <summary>The backdrop's opacity while the popup is open.</summary>
    protected float FadeValue { get; init; } = 0.8f;

    /// <summary>
    /// How long the popup stands on the screen, once it has come in, before it counts as open and takes taps.
    /// </summary>
    protected float SettleTime
    {
        init => _screenTweener.Settle = value;
    }

    /// <summary>Whether the banner is hidden while the popup is open.</summary>
    protected bool DisableAdsBanner { get; init; }

    protected ESound OpenScreenSound { get; init; } = ESound.popup_appear;

    protected ESound CloseScreenSound { get; init; } = ESound.popup_disappear;

    /// <summary>Raised just after the before-show hook, and first thing in this class's after-hide hook.</summary>
    protected virtual ScreenEvents BusEvents => ScreenEvents.None;

    protected virtual bool VibratesOnClose => false;

    public override void Show(bool animated = true, bool force = false)
    {
        if (!_screenTweener.CanShow && !force)
            return;

        OnBeforeShow();
        BusEvents.RaiseShow();
        _screenTweener.Show(animated, force, OnAfterShow);
    }

    public override void Hide(bool animated = true, bool force = false)
    {
        if (!_screenTweener.CanHide && !force)
            return;

        OnBeforeHide();
        _screenTweener.Hide(animated, force, OnAfterHide);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _screenTweener.onScreenStateChange += state => OnScreenStateChange(state, EScreenState.NONE);
    }

    protected override void OnFirstFrame() => _closeButtons.ForEach(button => button.onClick += OnCloseClick);

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _mainCanvas.BringToFront();
        CheckAdsBanner(forShowScreen: true);
        ActivateFade();
        PlaySound(OpenScreenSound);
    }

    protected override void OnBeforeHide()
    {
        DeactivateFade();
        if (ShowEvent)
            PlaySound(CloseScreenSound);
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent)
        {
            BusEvents.RaiseHide();
            CheckAdsBanner(forShowScreen: false);
        }

        base.OnAfterHide();
        _fadeImage.Visible = false;
    }

    protected override void SetScreenState(bool state)
    {
        base.SetScreenState(state);
        _mainCanvasGroup.SetState(state);
    }

    protected virtual void OnCloseClick()
    {
        if (!_screenTweener.CanHide)
            return;

        if (VibratesOnClose)
            VibrationManager.Play(EVibrationMode.Light);

        Hide();
    }

    /// <summary>Makes a button of the layout one of those that close the popup.</summary>
    protected T Closing<T>(T button) where T : Button
    {
        _closeButtons.Add(button);
        return button;
    }

    /// <summary>Wraps a click handler so that it is ignored while the popup comes in or leaves.</summary>
    protected Action WhileOpen(Action handler) => () =>
    {
        if (IsOpen)
            handler();
    };

    private static void PlaySound(ESound sound)
    {
        if (sound != ESound.none)
            SoundManager.Instance?.PlaySound(sound);
    }

    private void CheckAdsBanner(bool forShowScreen)
    {
        if (!DisableAdsBanner || !AdsController.IsShowBanner)
            return;

        if (forShowScreen)
            AdsController.HideBanner(sendGameEvent: false);
        else if (AdsController.IsHideBanner)
            AdsController.ShowBanner(EAdsPlacement.banner_all_game, sendGameEvent: false);
    }

    private void ActivateFade()
    {
        _fadeImage.KillTweens();
        _fadeImage.Visible = true;
        _fadeImage.SetAlpha(0);
        _fadeImage.TintTo(Theme.Well.WithAlpha(FadeValue), FadeTime);
    }

    private void DeactivateFade()
    {
        _fadeImage.KillTweens();
        _fadeImage.TintTo(Theme.Well.WithAlpha(0), FadeTime);
    }
}
