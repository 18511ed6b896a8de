using Brevane.Platform;

namespace Brevane.Dev;

/// <summary>Sets how much is logged, reports logged exceptions as crashes, and can keep the log in a file.</summary>
public sealed partial class DebugLogger : BoundCreateSingleton<DebugLogger>, IDisposable
{
    private LogType _logLevel = Log.Filter;

    public bool IsInit { get; private set; }

    /// <summary>The least severe kind of message that is logged. It is stored for later runs.</summary>
    public LogType LogLevel
    {
        get => _logLevel;
        set
        {
            Log.Filter = _logLevel = value;
            PrefsManager.SetInt(EPrefsKey.dev_debug_log_level, (int)value);
        }
    }

    /// <summary>How much of the call stack goes with messages of the <see cref="LogLevel"/>'s kind.</summary>
    public StackTraceLevel StackTraceLogType
    {
        get;
        set
        {
            if (field != value)
                Log.SetStackTraceLevel(LogLevel, value);

            field = value;
            PrefsManager.SetInt(EPrefsKey.dev_debug_stack_level, (int)value);
        }
    }

    [Inject]
    public void Initialize() => Initialize(
        (LogType)PrefsManager.GetInt(EPrefsKey.dev_debug_log_level, (int)LogType.Error),
        (StackTraceLevel)PrefsManager.GetInt(EPrefsKey.dev_debug_stack_level, (int)StackTraceLevel.ScriptOnly));

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay) =>
        lifecycleRelay.onApplicationPause += OnApplicationPauseHandler;

    public void Initialize(LogType logType, StackTraceLevel stackTraceLogType)
    {
        if (IsInit)
            return;

        LogLevel = Enum.IsDefined(logType) ? logType : LogType.Error;
        StackTraceLogType = Enum.IsDefined(stackTraceLogType) ? stackTraceLogType : StackTraceLevel.ScriptOnly;
        Log.onEntry += OnLogEntry;
        IsInit = true;
    }

    public void Dispose()
    {
        Log.onEntry -= OnLogEntry;
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;

        CloseLogFile();
    }

    private void OnLogEntry(LogEntry entry)
    {
        if (entry.Type == LogType.Exception)
            PlatformServices.Current.CrashReporter.Report(new Exception(entry.Message, entry.StackTrace));

        if (WriteLogFile)
            WriteRecord(entry);
    }

    /// <summary>An exception as the log saw it: a message, and the text of a stack trace.</summary>
    public sealed class Exception(string message, string stackTrace) : System.Exception(message)
    {
        public override string StackTrace => stackTrace;
    }
}
