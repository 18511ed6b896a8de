namespace Brevane.Engine;

/// <summary>The kinds of log message. The numbers are stored in preferences.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
