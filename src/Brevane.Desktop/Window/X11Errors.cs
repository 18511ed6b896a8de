using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>
/// Another program can destroy an X11 window without asking. The next request about it fails, and Xlib's own answer
/// to that is to end the process on the spot, with the game unsaved. This makes it an ordinary quit.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static volatile bool _isWindowGone;

    public static bool IsWindowGone => _isWindowGone;

    public static void Catch() => XSetErrorHandler(&OnError);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint* error)
    {
        // The code follows the event's type, display, resource and serial number.
        var code = *(byte*)&error[4];
        _isWindowGone |= code is BadWindow or BadDrawable;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint*, int> handler);
}
