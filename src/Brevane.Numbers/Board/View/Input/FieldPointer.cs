namespace Brevane.Numbers.Screens.Game;

/// <summary>A touch area of the board. It turns what the pointer does there into plain events.</summary>
public abstract class FieldPointer : Component, IPressHandler, IClickHandler, IDragHandler, IEnterHandler
{
    /// <summary>A drag that begins this many seconds after the press is a deliberate one.</summary>
    protected const float DeliberateDragDelay = 0.125f;

    private double _downTime;

    /// <summary>Raised with true for a press and with false for its release.</summary>
    public event Action<bool>? onPointerDown;

    /// <summary>Raised with true when the pointer comes over the area and with false when it leaves.</summary>
    public event Action<bool>? onPointerEnter;

    /// <summary>Raised with true when the area takes a drag for itself and with false when that ends.</summary>
    public event Action<bool>? onPointerDrag;

    public event Action? onPointerClick;

    /// <summary>Whether the area takes drags for itself. On the classic board none does.</summary>
    public bool CanDrag { get; set; }

    public bool IsDown
    {
        get;
        private set
        {
            field = value;
            onPointerDown?.Invoke(value);
        }
    }

    public bool IsDrag
    {
        get;
        protected set
        {
            field = value;
            onPointerDrag?.Invoke(value);
        }
    }

    protected double SecondsSincePress => Time.RealElapsed - _downTime;

    public virtual void OnPress(PointerEvent pointer)
    {
        _downTime = Time.RealElapsed;
        IsDown = true;
    }

    public virtual void OnRelease(PointerEvent pointer) => IsDown = false;

    public virtual void OnClick(PointerEvent pointer) => onPointerClick?.Invoke();

    public abstract void OnDragStart(PointerEvent pointer);

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (IsDrag)
            IsDrag = false;
    }

    public void OnEnter(PointerEvent pointer) => onPointerEnter?.Invoke(true);

    public virtual void OnExit(PointerEvent pointer) => onPointerEnter?.Invoke(false);
}
