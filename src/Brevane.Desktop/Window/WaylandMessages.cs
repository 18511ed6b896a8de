using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>
/// Where there is no Wayland session to join, the Wayland library complains on standard error each time SDL tries
/// one, before SDL goes on to X11 or says that there is no display. What the player needs to hear, the game says.
/// </summary>
internal static unsafe class WaylandMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libwayland-client.so.0", out var wayland)
            && NativeLibrary.TryGetExport(wayland, "wl_log_set_handler_client", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, void>, void>)setHandler)(&Ignore);
        }
    }

    /// <summary>Takes a format and the list of its arguments.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore(nint format, nint arguments)
    {
    }
}
