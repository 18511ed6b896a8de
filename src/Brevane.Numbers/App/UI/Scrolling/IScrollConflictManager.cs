namespace Brevane.Tools;

/// <summary>
/// Routes the drags on a scroll area that lies inside another: a drag along the outer area's direction goes to the
/// outer one. It is the inner area's child and takes its drags, so the inner content belongs under it.
/// </summary>
public abstract class IScrollConflictManager<T> : Component, IDragHandler where T : ScrollArea
{
    private readonly T _myScrollRect;
    private readonly ScrollArea? _parentScrollRect;
    private bool _scrollOther;

    protected IScrollConflictManager(T myScrollRect, ScrollArea? parentScrollRect)
    {
        (_myScrollRect, _parentScrollRect) = (myScrollRect, parentScrollRect);
        CatchesPointer = true;
        Add(myScrollRect.Content);
        myScrollRect.Add(this);
    }

    private ScrollArea DragTarget => _scrollOther && _parentScrollRect is not null ? _parentScrollRect : _myScrollRect;

    public void OnDragStart(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        _scrollOther = _parentScrollRect is { } outer
            && (DetectDirection(outer) == ScrollDirection.HORIZONTAL ? moved.X > moved.Y : moved.X < moved.Y);
        _myScrollRect.Enabled = !_scrollOther;
        DragTarget.OnDragStart(pointer);
    }

    public void OnDrag(PointerEvent pointer) => DragTarget.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        DragTarget.OnDragEnd(pointer);
        _scrollOther = false;
        _myScrollRect.Enabled = true;
    }

    protected override void OnCreated()
    {
        if (_parentScrollRect is { } outer && DetectDirection(outer) == DetectDirection(_myScrollRect))
            Log.Message($"The other scroll rect doesnt support scrolling direction: {DetectDirection(outer)}");
    }

    private static ScrollDirection DetectDirection(ScrollArea area) =>
        (area.Vertical ? ScrollDirection.VERTICAL : 0) | (area.Horizontal ? ScrollDirection.HORIZONTAL : 0);
}
