namespace Brevane.Engine;

/// <summary>
/// The part of the window that shows the world, which the game knows as its screen. Both world and screen
/// coordinates start at the bottom left and grow upward.
/// </summary>
public static class Viewport
{
    private const float PhoneWidthInches = 360f / 160f;

    /// <summary>The size of the world in canvas units.</summary>
    public static Vector2 WorldSize { get; private set; }

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    /// <summary>The density at which the viewport is as wide as a common phone, whatever its pixel size.</summary>
    public static float Dpi => Width / PhoneWidthInches;

    public static float PixelsPerUnit => Width / WorldSize.X;

    /// <summary>Sets the viewport's size in pixels.</summary>
    public static void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Stage.Invalidate();
    }

    internal static void Begin(Vector2 worldSize)
    {
        WorldSize = worldSize;
        if (Width == 0)
            Resize((int)worldSize.X, (int)worldSize.Y);
    }
}
