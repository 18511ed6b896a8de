using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brevane.Testing;

/// <summary>The real <c>numbers-server</c> in a process of its own, on a free port of the loopback interface.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    // A server that refuses to start ends within a second or two, even several at once on a busy machine.
    private static readonly TimeSpan RefusalPatience = TimeSpan.FromSeconds(20);

    private readonly Process _process = new();

    /// <param name="clock">The server's clock starts at this one's present.</param>
    /// <param name="address">That of an earlier server, to take its place.</param>
    public ServerProcess(string dataFolder, TimeProvider clock, Uri? address = null)
    {
        var urls = address?.AbsoluteUri ?? "http://127.0.0.1:0";
        var shift = clock.GetUtcNow() - TimeProvider.System.GetUtcNow();
        _process.StartInfo = new ProcessStartInfo("dotnet", [ProgramPath, "--urls", urls, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["Server__ClockShift"] = shift.ToString("c", CultureInfo.InvariantCulture) },
        };

        var listening = new TaskCompletionSource<Uri>();
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                listening.TrySetException(new InvalidOperationException("The server quit before it listened."));
            else if (ListeningLine().Match(line.Data) is { Success: true } match)
                listening.TrySetResult(new Uri(match.Groups[1].Value));
        };

        _process.Start();
        _process.BeginOutputReadLine();
        try
        {
            Address = listening.Task.WaitAsync(StartPatience).GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Uri Address { get; }

    /// <summary>
    /// Starts the server on loopback, to see how it fails. It must end soon, or a wait for it fails. Started by root,
    /// it keeps to the modes of files as anyone else's would.
    /// </summary>
    /// <param name="environment">Settings, such as <c>Server__LoginsPerMinute</c>.</param>
    /// <param name="workingFolder">Where it looks for <c>appsettings.json</c>.</param>
    public static ChildProcess Launch(
        string dataFolder, Dictionary<string, string?>? environment = null, string? workingFolder = null)
    {
        string[] server = ["dotnet", ProgramPath, "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder];
        string[] command = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--", .. server]
            : server;
        return new(command[0], command[1..], environment, workingFolder) { Lifetime = RefusalPatience };
    }

    // Every project is built to artifacts/bin/PROJECT/CONFIGURATION.
    private static string ProgramPath => Path.Combine(
        AppContext.BaseDirectory,
        "../../Brevane.Server",
        new DirectoryInfo(AppContext.BaseDirectory).Name,
        "numbers-server.dll");

    /// <summary>Ends the server without warning, as <c>kill -9</c> does.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    [GeneratedRegex(@"Now listening on: (\S+)")]
    private static partial Regex ListeningLine();
}
