namespace Brevane.Engine.UI;

/// <summary>Hears the pointer go down on the object, and come up again wherever it is by then.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release on the object with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on the object. It takes the touch away from a pressed descendant.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears a pressed pointer come over the object and leave it.</summary>
public interface IEnterHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel over the object.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
