namespace Brevane.Engine;

/// <summary>One message that passed the log's filter.</summary>
/// <param name="Stack">Where it was logged or thrown: captured at once, but turned into text only when read.</param>
/// <param name="IsAlarm">Whether the player must hear of it too; see <see cref="Log.Alarm"/>.</param>
public readonly record struct LogEntry(LogType Type, string Message, object? Stack, bool IsAlarm = false)
{
    public string StackTrace => Stack?.ToString() ?? "";
}
