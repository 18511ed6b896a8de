namespace Brevane.Platform;

/// <summary>Collects the exceptions that the game logs.</summary>
public interface ICrashReporter
{
    /// <summary>Never throws, since it is called while another exception is being handled.</summary>
    void Report(Exception exception);
}
