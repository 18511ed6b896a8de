namespace Brevane.Engine.UI;

/// <summary>Hears a drag that began on the object. It takes the touch away from a pressed descendant.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
