namespace Brevane.Engine.UI;

/// <summary>What a button looks like. A finger doesn't hover, so there is no state for that.</summary>
public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
