namespace Brevane.Numbers.Screens.Game;

/// <summary>A block's touch area. It keeps a quick tap for itself and passes presses and drags to what lies under it.</summary>
public sealed class UIFieldScrollCellPointer : Component, IPressHandler, IClickHandler, IDragHandler
{
    private const float LongestClick = 0.25f;

    private double _downTime;
    private IPressHandler? _clickTarget;
    private IDragHandler? _dragTarget;

    public event Action? onPointerClick;

    public void OnPress(PointerEvent pointer)
    {
        _downTime = Time.RealElapsed;
        _dragTarget = null;
        _clickTarget = PassEvent<IPressHandler>(pointer);
        _clickTarget?.OnPress(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        _clickTarget?.OnRelease(pointer);
        _clickTarget = null;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_dragTarget is null && Time.RealElapsed - _downTime <= LongestClick + Time.Tolerance)
            onPointerClick?.Invoke();
    }

    public void OnDragStart(PointerEvent pointer)
    {
        _dragTarget = PassEvent<IDragHandler>(pointer with { Position = pointer.PressPosition });
        _dragTarget?.OnDragStart(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _dragTarget?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        _dragTarget?.OnDragEnd(pointer);
        _dragTarget = null;
    }

    private T? PassEvent<T>(PointerEvent pointer) where T : class => Raycast.All(pointer.Position)
        .SkipWhile(hit => hit != this)
        .Skip(1)
        .Where(hit => hit is not Component { IsRunning: false })
        .OfType<T>()
        .FirstOrDefault();
}
