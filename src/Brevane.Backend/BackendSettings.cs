namespace Brevane.Backend;

/// <summary>What a backend is run with.</summary>
/// <param name="DataFolder">An existing folder for <c>backend.db</c> and <c>remote-config.json</c>.</param>
public sealed record BackendSettings(string DataFolder, TimeProvider Clock)
{
    public const string DefaultTitleId = "brevane-numbers";

    /// <summary>The game that this backend serves. A login that names another is refused.</summary>
    public string TitleId { get; init; } = DefaultTitleId;

    /// <summary>Long, because the game logs in once and may then stay open for weeks.</summary>
    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromDays(30);

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(60);

    /// <summary>The cost of hashing a new password. Each stored hash remembers its own.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>
    /// Makes a damaged <c>backend.db</c> give way to an empty one, and keeps it under another name. Otherwise every
    /// request is refused until an operator has seen to the file.
    /// </summary>
    public bool ReplacesDamagedFile { get; init; }

    /// <summary>
    /// Told which damaged file was kept under which name, on the thread of the request that found the damage.
    /// </summary>
    public Action<string>? ReportDamage { get; init; }

    /// <summary>
    /// Told which files, left for others to read as an earlier version did, were made their owner's alone.
    /// </summary>
    public Action<string>? ReportNarrowing { get; init; }

    /// <summary>
    /// Told that <c>backend.db</c> was there but empty, with no log beside it, so that it was made anew and every
    /// player is new to it.
    /// </summary>
    public Action<string>? ReportEmptyFile { get; init; }

    /// <summary>
    /// Told that an edit broke <c>remote-config.json</c>, so that the values read before it stay in force. Told once for
    /// each break, when the first request meets it.
    /// </summary>
    public Action<string>? ReportKeptRemoteValues { get; init; }

    internal DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
}
