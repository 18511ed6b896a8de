namespace Brevane.Engine.UI;

/// <summary>Where the pointer is and where it went down, in the world.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
