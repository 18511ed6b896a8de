namespace Brevane.Engine.UI;

/// <summary>Hears the mouse wheel over the object.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
