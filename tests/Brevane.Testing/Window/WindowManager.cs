using System.Runtime.InteropServices;

namespace Brevane.Testing;

/// <summary>Plays the one part of a window manager that xdotool can't: the close button.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsInAnEvent = 24;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
            throw new InvalidOperationException($"The display {displayName} can't be opened.");

        // Type, serial, whether sent, display, window, message type, bits per item, and the first item.
        var protocols = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        var deleteWindow = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        nint[] message = [ClientMessage, 0, 0, display, window, protocols, 32, deleteWindow];
        Array.Resize(ref message, LongsInAnEvent);
        XSendEvent(display, window, propagate: false, eventMask: 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
