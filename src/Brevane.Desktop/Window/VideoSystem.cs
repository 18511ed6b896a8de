namespace Brevane.Desktop;

/// <summary>Connects to the desktop's display.</summary>
internal static class VideoSystem
{
    /// <exception cref="StartException">There is no display.</exception>
    public static void Start(string applicationName)
    {
        SDL_SetAppMetadata(applicationName, (string?)null, "brevane-numbers");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // A finger needs no first touch to focus its phone.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        WaylandMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoScreen())
            throw new StartException("There is no display to open the window on.");

        // These take plain pixels. Going through the graphics card would only slow the start and cost memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        if (SDL_GetCurrentVideoDriver() is "x11")
            X11Errors.Catch();
    }

    // Left to itself SDL would carry on with a window that nobody can see.
    private static bool HasFallenBackToNoScreen() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
}
