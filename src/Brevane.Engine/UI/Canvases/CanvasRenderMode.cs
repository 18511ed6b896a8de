namespace Brevane.Engine.UI;

/// <summary>How a canvas relates to the screen. Every camera sees the whole world, so both look the same.</summary>
public enum CanvasRenderMode
{
    Overlay,
    ThroughCamera,
}
