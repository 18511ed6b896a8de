namespace Brevane.Tools;

/// <summary>The size of the game's screen in pixels.</summary>
public static class ScreenInfoTools
{
    public static int Width => Viewport.Width;

    public static int Height => Viewport.Height;

    public static (int Width, int Height) Size => (Width, Height);
}
