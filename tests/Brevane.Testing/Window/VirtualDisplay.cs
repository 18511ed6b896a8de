using System.Buffers.Binary;
using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Brevane.Testing;

/// <summary>A private X display whose pixels can be read. It has no window manager. Needs Xvfb and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1080;

    private const int BytesPerPixel = 4;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("numbers-display-");
    private readonly ChildProcess _server;
    private readonly SafeFileHandle _screen;
    private readonly long _firstPixel;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it when it is ready.
        _server = new("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName,
            "-nocursor", "-noreset",
        ]);
        Poll.Until(() => _server.Output.Count > 0);
        Name = $":{_server.Output.First()}";

        // The pixels are the end of the file, after a header and a colour table.
        _screen = File.OpenHandle(Path.Combine(_folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        _firstPixel = RandomAccess.GetLength(_screen) - Width * Height * BytesPerPixel;
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public Color PixelAt(int x, int y)
    {
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        ReadPixels(x, y, pixel);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(pixel));
    }

    /// <summary>Fills a buffer from a point on, four bytes a pixel and row after row.</summary>
    public void ReadPixels(int x, int y, Span<byte> buffer) =>
        RandomAccess.Read(_screen, buffer, _firstPixel + (y * Width + x) * BytesPerPixel);

    /// <summary>Runs xdotool with arguments that are separated by spaces.</summary>
    /// <returns>The lines it printed.</returns>
    public IReadOnlyCollection<string> Xdotool(FormattableString arguments)
    {
        var words = arguments.ToString(CultureInfo.InvariantCulture).Split(' ');
        using var tool = new ChildProcess("xdotool", words, new() { ["DISPLAY"] = Name });
        tool.WaitForExit();
        return tool.Output;
    }

    public void Dispose()
    {
        // Asked politely, the server frees its number.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _screen.Dispose();
        _folder.Delete(recursive: true);
    }
}
