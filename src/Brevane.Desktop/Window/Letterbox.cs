namespace Brevane.Desktop;

/// <summary>The largest rectangle of the world's shape centred in a window, in pixels from its top left.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(Vector2 worldSize, int windowWidth, int windowHeight)
    {
        var aspectRatio = worldSize.X / worldSize.Y;
        var width = Math.Max(1, Math.Min(windowWidth, (int)(windowHeight * aspectRatio)));
        var height = (int)(width / aspectRatio);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window as the game knows it: from the viewport's bottom left, growing upward.</summary>
    public Vector2 ToViewport(Vector2 windowPixel) => new(windowPixel.X - Left, Top + Height - windowPixel.Y);
}
