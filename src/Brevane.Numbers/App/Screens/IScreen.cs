using Brevane.Dev;

namespace Brevane.Screens;

/// <summary>
/// The base of every screen and popup: a state, a content object that is switched with it, and four hooks around
/// showing and hiding. There is no screen stack; whoever holds a screen shows and hides it.
/// </summary>
public abstract class IScreen : Component
{
    private readonly DevPage _devPage;
    private EScreenState _screenState;

    /// <param name="mainObject">The content, which is active only while the screen is shown.</param>
    protected IScreen(SceneObject mainObject)
    {
        MainObject = Add(mainObject);
        _devPage = new DevPage(EDevGroup.UI, Name, DrawDevGUIContent);
    }

    public event Action<EScreenState>? onScreenStateChange;

    /// <summary>Raised when the state becomes <see cref="EScreenState.OPEN"/>.</summary>
    public event Action? onShow;

    /// <summary>Raised when the state becomes <see cref="EScreenState.CLOSE"/>.</summary>
    public event Action? onHide;

    public virtual EScreenState ScreenState
    {
        get => _screenState;
        protected set
        {
            var oldValue = _screenState;
            _screenState = value;
            OnScreenStateChange(value, oldValue);
        }
    }

    protected SceneObject MainObject { get; }

    /// <summary>
    /// True from the before-show hook to the after-hide hook. The hide hooks also run once when the screen is
    /// created, and this is how they tell that there is nothing to undo.
    /// </summary>
    protected bool ShowEvent { get; private set; }

    /// <summary>Shows a closed screen; with <paramref name="force"/>, one in any state.</summary>
    public virtual void Show(bool animated = true, bool force = false)
    {
        if (ScreenState != EScreenState.CLOSE && !force)
            return;

        OnBeforeShow();
        OnAfterShow();
    }

    /// <summary>Hides an open screen; with <paramref name="force"/>, one in any state.</summary>
    public virtual void Hide(bool animated = true, bool force = false)
    {
        if (ScreenState != EScreenState.OPEN && !force)
            return;

        OnBeforeHide();
        OnAfterHide();
    }

    /// <summary>Makes <paramref name="callback"/> the only listener of <see cref="onShow"/>.</summary>
    public void OnShow(Action? callback) => onShow = callback;

    /// <summary>Makes <paramref name="callback"/> the only listener of <see cref="onHide"/>.</summary>
    public void OnHide(Action? callback) => onHide = callback;

    protected override void OnCreated() => SetDefaultState();

    protected override void OnEnabled() => _devPage.Register();

    protected override void OnDisabled()
    {
        if (ShowEvent)
            OnAfterHide();

        _devPage.Unregister();
    }

    protected override void OnDestroyed() => _devPage.Unregister();

    protected virtual void OnBeforeShow()
    {
        ShowEvent = true;
        SetScreenState(true);
    }

    protected virtual void OnAfterShow()
    {
    }

    protected virtual void OnBeforeHide()
    {
    }

    protected virtual void OnAfterHide()
    {
        ShowEvent = false;
        SetScreenState(false);
    }

    protected virtual void SetScreenState(bool state) => MainObject.Active = state;

    /// <summary>Draws the screen's own controls on its developer page.</summary>
    protected virtual void DrawDevGUIContent()
    {
    }

    protected void OnScreenStateChange(EScreenState state, EScreenState oldValue)
    {
        if (state == oldValue)
            return;

        if (state == EScreenState.CLOSE)
            onHide?.Invoke();
        else if (state == EScreenState.OPEN)
            onShow?.Invoke();

        onScreenStateChange?.Invoke(state);
    }

    private void SetDefaultState()
    {
        Hide(animated: false, force: true);
        ScreenState = EScreenState.CLOSE;
    }
}
