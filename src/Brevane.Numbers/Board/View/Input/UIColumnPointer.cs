namespace Brevane.Numbers.Screens.Game;

/// <summary>The touch area of one column. It reaches below its lane, down to beside the next block.</summary>
public sealed class UIColumnPointer : FieldPointer
{
    public UIColumnPointer() => CatchesPointer = true;

    /// <summary>The way a drag sets off.</summary>
    public enum EDragDirection : byte
    {
        VERTICAL = 1,
        HORIZONTAL = 2,
    }

    public override void OnPress(PointerEvent pointer)
    {
        Log.Message($"UIColumnPointer -> OnPointerDown {Name}");
        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        Log.Message($"UIColumnPointer -> OnPointerUp{Name}");
        base.OnRelease(pointer);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        if (!CanDrag || (GetDirection(pointer) == EDragDirection.VERTICAL && SecondsSincePress < DeliberateDragDelay))
            return;

        IsDrag = true;
        Log.Message($"UIColumnPointer -> OnBeginDrag {Name}");
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (IsDrag)
            Log.Message($"UIColumnPointer -> OnEndDrag {Name}");

        base.OnDragEnd(pointer);
    }

    // The next column hears of the finger first, so that between two columns it never counts as off the board.
    public override void OnExit(PointerEvent pointer)
    {
        if (Raycast.Top(pointer.Position) is UIColumnPointer next && next != this)
            next.OnEnter(pointer);

        base.OnExit(pointer);
    }

    protected override bool Contains(Vector2 point, Vector2 size)
    {
        var reach = new Vector2(0, BoardLayout.RowPitch);
        return base.Contains(point + reach, size + reach);
    }

    private static EDragDirection GetDirection(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return way.X > way.Y ? EDragDirection.HORIZONTAL : EDragDirection.VERTICAL;
    }
}
