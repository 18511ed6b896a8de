/*
 * Appends log entries to a file while WriteLogFile is on. OnLogEntry hands each entry to
 * WriteRecord, which opens the file on first use, so a run that writes nothing makes none.
 * Opening, writing, flushing and closing go through UseLogFile, which counts I/O errors and drops
 * the stream; the next record then opens a file again.
 */
using System.Text;

namespace Brevane.Dev;

// The log file. Its errors never reach whoever logged: after a few, file logging switches itself off.
public sealed partial class DebugLogger
{
    private const int FailuresAllowedAtFirst = 3;
    private const int FailuresAllowedLater = 5;

    private int _writeLogsError = FailuresAllowedAtFirst;
    private bool _isPaused;

    public bool WriteLogFile { get; set; }

    public string? LogFileName { get; private set; }

    public string? LogFilePath { get; private set; }

    private FileStream? LogFileStream { get; set; }

    public void FlushLogsFile() => UseLogFile(() => LogFileStream?.Flush());

    private void OnApplicationPauseHandler(bool pauseStatus)
    {
        _isPaused = pauseStatus;
        FlushLogsFile();
    }

    private void WriteRecord(LogEntry entry)
    {
        // Successful writes don't refill the count. With 3 at first, the third error leaves 0, and
        // the next entry is dropped and turns writing off; setting WriteLogFile again then allows
        // 5.
        if (_writeLogsError <= 0)
        {
            WriteLogFile = false;
            _writeLogsError = FailuresAllowedLater;
            return;
        }

        // A stack trace's last line, too, must end before the next record begins.
        var stack = entry.StackTrace.TrimEnd() is { Length: > 0 } lines ? lines + Environment.NewLine : "";
        var record = $"[{Time.Now:G}] {entry.Type}: {entry.Message}{Environment.NewLine}{stack}";
        UseLogFile(() => (LogFileStream ??= OpenLogFile()).Write(Encoding.UTF8.GetBytes(record)));

        // A paused game may be killed without another word.
        if (_isPaused)
            FlushLogsFile();
    }

    private FileStream OpenLogFile()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Logs"));
        LogFileName = FormattableString.Invariant($"{Time.Now:yyyy-MM-dd_hh-mm-ss}.log");
        LogFilePath = Path.Combine(folder.FullName, LogFileName);
        return new FileStream(LogFilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    private void CloseLogFile()
    {
        if (LogFileStream is not { } stream)
            return;

        // Cleared before disposal, because a failing Dispose comes back here through UseLogFile
        // and must find no stream, or the two would go on calling each other.
        LogFileStream = null;
        UseLogFile(stream.Dispose);
    }

    private void UseLogFile(Action use)
    {
        try
        {
            use();
        }
        catch (System.Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _writeLogsError--;
            LogFileName = null;
            CloseLogFile();
        }
    }
}
