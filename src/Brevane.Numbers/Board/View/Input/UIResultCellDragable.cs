namespace Brevane.Numbers.Screens.Game;

/// <summary>Holds the next block, which can be tapped, or dragged over a column and let go.</summary>
public sealed class UIResultCellDragable
    : ComponentSingleton<UIResultCellDragable>, IPressHandler, IClickHandler, IDragHandler
{
    private const float ReturnDelay = 0.01f;

    private Vector2 _lastMousePosition;

    public UIResultCellDragable() => CatchesPointer = true;

    public event Action? OnClicked;

    public bool IsDrag { get; private set; }

    public bool TakesInput { get; set; } = true;

    /// <summary>Whether a tap at a world point would drop the block.</summary>
    public bool TakesTap(Vector2 point) => TakesInput && CatchesPointer && IsActiveInScene && Covers(point);

    private static Vector2 MousePosition =>
        CamerasController.Required.GetCamera(ECameraType.UI)?.ScreenToWorld(Pointer.ScreenPosition) ?? Vector2.Zero;

    public void OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            OnClicked?.Invoke();
    }

    public void OnPress(PointerEvent pointer) => _lastMousePosition = MousePosition;

    // Out of the pointer's way, the holder lets the columns see the finger come and go.
    public void OnDragStart(PointerEvent pointer) => (IsDrag, CatchesPointer) = (TakesInput, !TakesInput);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;

        WorldPosition += MousePosition - _lastMousePosition;
        _lastMousePosition = MousePosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsDrag)
            return;

        foreach (var handler in Raycast.All(pointer.Position).OfType<IPressHandler>())
            handler.OnRelease(pointer);

        IsDrag = false;
        Active = false;
        RoutineExecutor.Perform(Return, ReturnDelay, this);
    }

    // The release, which comes first, has already done everything.
    public void OnDragEnd(PointerEvent pointer)
    {
    }

    private void Return() => (CatchesPointer, Position, Active) = (true, Vector2.Zero, true);
}
