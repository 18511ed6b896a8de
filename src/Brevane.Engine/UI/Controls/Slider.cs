namespace Brevane.Engine.UI;

/// <summary>A bar that shows a value from 0 to 1 and, when it is interactable, lets the pointer set it.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private readonly FilledBar _bar;

    public Slider(FilledBar bar)
    {
        CatchesPointer = true;
        _bar = Add(bar);
    }

    /// <summary>Raised when the pointer sets the value.</summary>
    public event Action<float>? onSlide;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => _bar.Amount;
        set => _bar.Amount = value;
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Slide(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Slide(pointer);

    void IDragHandler.OnDragStart(PointerEvent pointer) => Slide(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Slide(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Slide(pointer);

    private void Slide(PointerEvent pointer)
    {
        if (!Interactable || !CanvasGroup.AllowInput(this))
            return;

        var before = Value;
        Value = _bar.ToLocal(pointer.Position).X / _bar.Size.X;
        if (Value != before)
            onSlide?.Invoke(Value);
    }
}
