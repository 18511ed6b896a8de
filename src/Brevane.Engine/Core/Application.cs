using System.Diagnostics.CodeAnalysis;

namespace Brevane.Engine;

/// <summary>The running game's view of its host.</summary>
public static class Application
{
    private static Host? _host;

    public static string Version { get; private set; } = "";

    public static string DataFolder => Host.DataFolder;

    public static DeviceFacts Device => Host.Device;

    /// <summary>The pace the game asks its host for, in frames a second.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>Whether the game asks its host to keep the display from sleeping.</summary>
    public static bool KeepsScreenAwake { get; set; }

    internal static Host Host => _host ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Opens a web page in the player's browser. Anything but an http or https address is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (TryParseWebAddress(address, out var uri))
            Host.OpenAddress(uri);
        else
            Log.Error($"Application -> OpenAddress -> not a web address: '{address}'");
    }

    public static bool TryParseWebAddress(string? text, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(text, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    internal static void Begin(Host host, string version)
    {
        _host = host;
        Version = version;
    }
}
