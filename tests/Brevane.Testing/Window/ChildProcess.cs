using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brevane.Testing;

/// <summary>A program whose output is collected, and which doesn't outlive the object.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Stopwatch _age = Stopwatch.StartNew();

    /// <param name="environment">Variables to set; one without a value is removed.</param>
    /// <param name="workingFolder">Where it starts; this process's working folder unless given.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        Dictionary<string, string?>? environment = null,
        string? workingFolder = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder ?? "",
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

    /// <summary>
    /// How long after its start the program must have ended by itself, for one that is expected to. Unless it is given,
    /// each wait for the end may take <see cref="Poll.Patience"/>.
    /// </summary>
    public TimeSpan? Lifetime { get; init; }

    /// <param name="name">The signal as <c>kill</c> names it, such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Process.Id}"]);
        kill.WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        var patience = Lifetime is { } lifetime ? lifetime - _age.Elapsed : Poll.Patience;
        if (!Process.WaitForExit(patience > TimeSpan.Zero ? patience : TimeSpan.Zero))
        {
            var command = string.Join(' ', [Process.StartInfo.FileName, .. Process.StartInfo.ArgumentList]);
            throw new TimeoutException($"{command} never ended.");
        }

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
