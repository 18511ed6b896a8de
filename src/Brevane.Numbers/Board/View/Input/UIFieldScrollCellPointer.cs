/*
 * Lets a block take quick taps while the column beneath still gets the press. The handler found at
 * the press is kept until the release, so both reach the same one even if the finger has moved. A
 * drag is either kept here or handed down whole, from start to end.
 */
namespace Brevane.Numbers.Screens.Game;

/// <summary>A block's touch area. It keeps a quick tap, and passes presses and drags to what lies under it.</summary>
public sealed class UIFieldScrollCellPointer : FieldPointer
{
    private const float LongestClick = 0.25f;

    private IPressHandler? _clickTarget;
    private IDragHandler? _dragTarget;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        _dragTarget = null;
        _clickTarget = PassEvent<IPressHandler>(pointer.Position);
        _clickTarget?.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        _clickTarget?.OnRelease(pointer);
        _clickTarget = null;
    }

    public override void OnClick(PointerEvent pointer)
    {
        // A drag handed down rules out a click, and so does a long hold: 0.2 s counts, 0.3 s
        // doesn't.
        if (_dragTarget is null && SecondsSincePress <= LongestClick + Time.Tolerance)
            base.OnClick(pointer);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        if (CanDrag && SecondsSincePress >= DeliberateDragDelay)
        {
            IsDrag = true;
            return;
        }

        // Searches where the press began, since the finger may have left this block, and then the
        // search would find nothing.
        _dragTarget = PassEvent<IDragHandler>(pointer.PressPosition);
        _dragTarget?.OnDragStart(pointer);
    }

    public override void OnDrag(PointerEvent pointer) => _dragTarget?.OnDrag(pointer);

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        _dragTarget?.OnDragEnd(pointer);
        _dragTarget = null;
    }

    private T? PassEvent<T>(Vector2 point) where T : class => Raycast.All(point)
        .SkipWhile(hit => hit != this)
        .Skip(1)
        .Where(hit => hit is not Component { IsRunning: false })
        .OfType<T>()
        .FirstOrDefault();
}
