using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>Everything the game calls outside itself. A test swaps single services using <c>with</c>.</summary>
public sealed record PlatformServices : IDisposable
{
    /// <summary>The services of the running game.</summary>
    public static PlatformServices Current
    {
        get => field ?? throw new InvalidOperationException("No game is running.");
        set;
    }

    /// <summary>
    /// Files that the desktop's services leave in the data folder once the game has been played, whatever the player
    /// did: a folder that holds one of them is no new player's.
    /// </summary>
    public static string[] FilesOfPlay => [DeviceSecret.FileName, BackendService.FileName];

    public required IAdNetwork Ads { get; init; }

    public required AnalyticsServices Analytics { get; init; }

    public required IConnectivity Connectivity { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IBackendClient Backend { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required IWebDownloads Downloads { get; init; }

    public required IStore Store { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    public required IServiceSuite Suite { get; init; }

    public required IRemoteValues RemoteValues { get; init; }

    /// <summary>None on a device that can't vibrate.</summary>
    public required IVibrator? Vibrator { get; init; }

    /// <summary>The desktop's services. Making them is cheap: each does its slow work when it is started.</summary>
    /// <param name="server">The backend's address; without one the backend runs inside this process.</param>
    public static PlatformServices ForDesktop(Uri? server)
    {
        var line = new BackendLine(server);
        var backend = new BackendClient(line, server);
        return new PlatformServices
        {
            Ads = new TestAdNetwork(),
            Analytics = AnalyticsServices.ForDesktop(),
            Connectivity = new SystemConnectivity(server),
            Backend = backend,
            Social = new SocialNetwork(line, server),
            Downloads = new WebDownloads(line),
            CrashReporter = new FileCrashReporter(),
            Store = new TestStore(),
            Notifications = new ToastNotifications(),
            RemoteValues = new RemoteValuesClient(backend),
            Suite = new DesktopServiceSuite(),
            Vibrator = null,
        };
    }

    public void Dispose() => Backend.Dispose();
}
