namespace Brevane.Engine.UI;

/// <summary>A view of the whole world through the viewport.</summary>
public class Camera : Component
{
    public Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint / Viewport.PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => worldPoint * Viewport.PixelsPerUnit;
}
