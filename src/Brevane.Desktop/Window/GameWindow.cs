namespace Brevane.Desktop;

/// <summary>The native window. The game draws into its pixels, between bars of the background colour.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;
    private const float LargestShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly Vector2 _worldSize;
    private readonly Color _background;
    private WindowCanvas? _canvas;
    private Letterbox _letterbox;

    /// <summary>Opens the window and shows the background in it.</summary>
    /// <exception cref="StartException">There is no display, or it gives no window.</exception>
    public GameWindow(string title, Vector2 worldSize, Color background)
    {
        _worldSize = worldSize;
        _background = background;
        VideoSystem.Start(title);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var height = ChooseHeight();
        _window = SDL_CreateWindow(title, WidthAt(height), height, flags);
        if (_window is null || SDL_GetWindowSurface(_window) is null)
            throw new StartException($"No window could be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WidthAt(SmallestHeight), SmallestHeight);
        FitViewport();
        SDL_UpdateWindowSurface(_window);
    }

    /// <summary>Whether typed text is wanted, which wakes input methods and on-screen keyboards.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

            field = value;
        }
    }

    /// <summary>Gives the game the viewport that the window has room for now.</summary>
    public void FitViewport()
    {
        _canvas?.Dispose();
        _canvas = null;

        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            return;

        SDL_ClearSurface(surface, _background.R, _background.G, _background.B, 1);
        _letterbox = Letterbox.Fit(_worldSize, surface->w, surface->h);
        Viewport.Resize(_letterbox.Width, _letterbox.Height);
    }

    /// <summary>The viewport's pixel under a position of the mouse, which comes in the desktop's own units.</summary>
    public Vector2 ToViewport(float x, float y) =>
        _letterbox.ToViewport(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Present(Run run)
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            return;

        // The window may get new pixels before the event that says so has been read.
        if (_canvas?.IsOn(surface) != true)
        {
            FitViewport();
            _canvas = new WindowCanvas(surface, _letterbox);
        }

        _canvas.Draw(run);
        SDL_UpdateWindowSurface(_window);
    }

    public void ShowIcon()
    {
        using var icon = WindowIcon.Draw();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static int ChooseHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, room.h * LargestShareOfDisplay);

        // An even height leaves no bar at one to two.
        return (int)height & ~1;
    }

    private int WidthAt(int height) => (int)(height * _worldSize.X / _worldSize.Y);
}
