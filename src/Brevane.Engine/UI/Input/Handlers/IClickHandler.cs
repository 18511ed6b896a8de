namespace Brevane.Engine.UI;

/// <summary>Hears a press and a release on the object with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
