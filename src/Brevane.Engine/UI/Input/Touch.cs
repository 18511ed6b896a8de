/*
 * Turns the positions of one press into handler calls. Press looks up the nearest handler of each
 * kind above the frontmost object and keeps them, so later moves and the release go to the same
 * targets wherever the pointer is. Only the entered handler is looked up again as things move.
 * Each call goes through Send, which contains its faults.
 */
namespace Brevane.Engine.UI;

/// <summary>
/// One stay of the pointer on the screen: enter, press, drag, and then release, click, drag end and exit.
/// </summary>
internal sealed class Touch(Vector2 pressPosition)
{
    /// <summary>How far the pointer moves, in world units, before a press becomes a drag.</summary>
    private const float DragThreshold = 24;

    private PointerEvent _event = new(pressPosition, pressPosition);
    private IEnterHandler? _entered;
    private IPressHandler? _pressed;
    private IClickHandler? _clickable;
    private IDragHandler? _draggable;
    private bool _isDragging;

    public void Press()
    {
        UpdateEntered();
        var hit = Raycast.Top(_event.Position);
        _pressed = hit?.FindAbove<IPressHandler>();
        _clickable = hit?.FindAbove<IClickHandler>();
        _draggable = hit?.FindAbove<IDragHandler>();
        Send(_pressed, static (target, pointer) => target.OnPress(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (position == _event.Position)
            return;

        _event = _event with { Position = position };
        // Measured from the press, not the last position, so small moves add up: from (0, 0), (0,
        // 20) is still a press, while (15, 20), 25 units away, starts a drag.
        if (!_isDragging && _draggable is not null && Vector2.Distance(position, pressPosition) >= DragThreshold)
            StartDrag();

        if (_isDragging)
            Send(_draggable, static (target, pointer) => target.OnDrag(pointer));

        UpdateEntered();
    }

    public void Release()
    {
        // Decided before OnRelease runs, since that handler may change what lies under the
        // pointer. Two nulls also match, but Send drops a null target.
        var isClick = !_isDragging && Raycast.Top(_event.Position)?.FindAbove<IClickHandler>() == _clickable;
        Send(_pressed, static (target, pointer) => target.OnRelease(pointer));
        if (isClick)
            Send(_clickable, static (target, pointer) => target.OnClick(pointer));

        if (_isDragging)
            Send(_draggable, static (target, pointer) => target.OnDragEnd(pointer));

        Enter(null);
    }

    public void UpdateEntered() => Enter(Raycast.Top(_event.Position)?.FindAbove<IEnterHandler>());

    private void StartDrag()
    {
        _isDragging = true;
        // Another object's press ends here, and clearing it keeps Release from ending it twice. An
        // object that handles both stays pressed until the drag ends.
        if (!ReferenceEquals(_pressed, _draggable))
        {
            Send(_pressed, static (target, pointer) => target.OnRelease(pointer));
            _pressed = null;
        }

        Send(_draggable, static (target, pointer) => target.OnDragStart(pointer));
    }

    private void Enter(IEnterHandler? next)
    {
        if (next == _entered)
            return;

        Send(_entered, static (target, pointer) => target.OnExit(pointer));
        _entered = next;
        Send(_entered, static (target, pointer) => target.OnEnter(pointer));
    }

    private void Send<T>(T? target, Action<T, PointerEvent> deliver) where T : class
    {
        // A handler may have been destroyed since the press, and then hears nothing more.
        if (target is SceneObject { IsAlive: true })
            Faults.Contain((target, deliver, _event), static call => call.deliver(call.target, call._event));
    }
}
