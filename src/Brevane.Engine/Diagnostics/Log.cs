using System.Diagnostics;

namespace Brevane.Engine;

/// <summary>The game's log. It writes nowhere by itself; hosts and tools listen to <see cref="onEntry"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? onEntry;

    /// <summary>The least severe kind that is still logged. Exceptions always are.</summary>
    public static LogType Filter { get; set; } = LogType.Log;

    private static Dictionary<LogType, StackTraceLevel> StackTraceLevels => field ??= [];

    public static void SetStackTraceLevel(LogType type, StackTraceLevel level) => StackTraceLevels[type] = level;

    /// <summary>Whether a message of this kind would be logged; worth asking before building a long one.</summary>
    public static bool Accepts(LogType type) =>
        type == LogType.Exception || (Filter != LogType.Exception && type <= Filter);

    public static void Message(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    /// <summary>
    /// An error that stops the game or loses some of the player's data. Unlike other errors, a host shows it to the
    /// player, so it says in one line what happened. It is logged whatever the filter.
    /// </summary>
    public static void Alarm(string message) => Write(LogType.Error, message, isAlarm: true);

    public static void Exception(Exception exception) => onEntry?.Invoke(
        new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace));

    private static void Write(LogType type, string message, bool isAlarm = false)
    {
        if ((!Accepts(type) && !isAlarm) || onEntry is null)
            return;

        var level = StackTraceLevels.GetValueOrDefault(type);
        var stack = level == StackTraceLevel.None ? null : new StackTrace(2, level == StackTraceLevel.Full);
        onEntry(new LogEntry(type, message, stack, isAlarm));
    }
}
