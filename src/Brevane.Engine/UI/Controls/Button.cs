namespace Brevane.Engine.UI;

/// <summary>
/// A rectangle that can be clicked. It has no look of its own: a derived class follows <see cref="State"/>.
/// </summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private bool _isHeld;

    public Button() => CatchesPointer = true;

    /// <summary>Raised for a click on any button, before that button's own event.</summary>
    public static event Action<Button>? onAnyClick;

    public event Action? onClick;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>Asks the game to play no click for this button, which has a sound of its own or needs none.</summary>
    public bool IsSilent { get; init; }

    public ButtonState State { get; private set; }

    /// <summary>When the pointer last pressed the button, in the seconds of <see cref="Time.Elapsed"/>.</summary>
    public double PressedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Adds a click listener from within an initialiser.</summary>
    public Action Clicked
    {
        init => onClick += value;
    }

    private bool TakesInput => Interactable && IsRunning && CanvasGroup.AllowInput(this);

    public void RemoveClickListeners() => onClick = null;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        PressedAt = Time.Elapsed;
        Hold(TakesInput);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => Hold(false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!TakesInput)
            return;

        onAnyClick?.Invoke(this);
        onClick?.Invoke();
    }

    protected override void OnDisabled() => Hold(false);

    protected virtual void ShowState(ButtonState state)
    {
    }

    private void Hold(bool isHeld)
    {
        _isHeld = isHeld;
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ButtonState.Disabled : _isHeld ? ButtonState.Pressed : ButtonState.Normal;
        if (state == State)
            return;

        State = state;
        ShowState(state);
    }
}
