namespace Brevane.Server;

/// <summary>
/// The "Server" section of ASP.NET Core's configuration, as in the environment variable
/// <c>Server__LoginsPerMinute</c>.
/// </summary>
public sealed record ServerSettings
{
    /// <summary>How many logins one network address may try. Starting the game takes up to three.</summary>
    public int LoginsPerMinute { get; init; } = 30;

    /// <summary>How far the backend's clock is ahead of the machine's, for rehearsing the turn of a week.</summary>
    public TimeSpan ClockShift { get; init; }
}
