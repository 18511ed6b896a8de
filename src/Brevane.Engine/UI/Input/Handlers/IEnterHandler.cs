namespace Brevane.Engine.UI;

/// <summary>Hears a pressed pointer come over the object and leave it.</summary>
public interface IEnterHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}
