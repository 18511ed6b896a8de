namespace Brevane.Engine;

/// <summary>How much of the call stack goes with a log message. The numbers are stored in preferences.</summary>
public enum StackTraceLevel
{
    None = 0,

    /// <summary>Method names only.</summary>
    ScriptOnly = 1,

    /// <summary>Method names with their files and lines.</summary>
    Full = 2,
}
