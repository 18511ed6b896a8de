using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brevane.Testing;

/// <summary>A program whose output is collected, and which doesn't outlive the object.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="environment">Variables to set; one without a value is removed.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        Process = new Process { StartInfo = start };
        Process.OutputDataReceived += (_, line) => Collect(_output, line.Data);
        Process.ErrorDataReceived += (_, line) => Collect(_errors, line.Data);
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    /// <param name="name">The signal as <c>kill</c> names it, such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Process.Id}"]);
        kill.WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        if (!Process.WaitForExit(Poll.Patience))
            throw new TimeoutException($"{Process.StartInfo.FileName} never ended.");

        // Only the wait without a limit also waits for the last lines of output.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
