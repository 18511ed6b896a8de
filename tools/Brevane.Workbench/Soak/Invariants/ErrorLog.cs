/*
 * Throws at the first entry that is neither a plain log nor a warning, unless its message begins
 * with an expected prefix.
 */
namespace Brevane.Workbench;

/// <summary>The game logs no error but those that it is meant to.</summary>
internal static class ErrorLog
{
    /// <summary>
    /// Compared with the start of a message only, so what follows may vary.
    /// </summary>
    private static readonly string[] Expected =
    [
        "RemoteConfigController ->",
        "UIFieldController ->OnColumnClick -> Impossible",
        "InAppPurchasesManager -> OnInitializeFailed",
    ];

    public static void Check(List<LogEntry> entries)
    {
        foreach (var (type, message, _, _) in entries)
        {
            if (type is not (LogType.Log or LogType.Warning) && !Expected.Any(message.StartsWith))
                throw new SoakFailure($"An error was logged: {message}");
        }
    }
}
