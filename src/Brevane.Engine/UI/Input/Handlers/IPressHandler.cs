namespace Brevane.Engine.UI;

/// <summary>Hears the pointer go down on the object, and come up again wherever it is by then.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
