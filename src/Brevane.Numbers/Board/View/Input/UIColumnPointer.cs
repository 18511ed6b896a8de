namespace Brevane.Numbers.Screens.Game;

/// <summary>The touch area of one column. It reaches below its lane, down to beside the next block.</summary>
public sealed class UIColumnPointer : Component, IPressHandler, IEnterHandler
{
    public UIColumnPointer() => CatchesPointer = true;

    /// <summary>Raised with true for a press and with false for its release.</summary>
    public event Action<bool>? onPointerDown;

    /// <summary>Raised with true when the pointer comes over the column and with false when it leaves.</summary>
    public event Action<bool>? onPointerEnter;

    public void OnPress(PointerEvent pointer)
    {
        Log.Message($"UIColumnPointer -> OnPointerDown {Name}");
        onPointerDown?.Invoke(true);
    }

    public void OnRelease(PointerEvent pointer)
    {
        Log.Message($"UIColumnPointer -> OnPointerUp{Name}");
        onPointerDown?.Invoke(false);
    }

    public void OnEnter(PointerEvent pointer) => onPointerEnter?.Invoke(true);

    public void OnExit(PointerEvent pointer) => onPointerEnter?.Invoke(false);

    protected override bool Contains(Vector2 point, Vector2 size)
    {
        var reach = new Vector2(0, BoardLayout.RowPitch);
        return base.Contains(point + reach, size + reach);
    }
}
