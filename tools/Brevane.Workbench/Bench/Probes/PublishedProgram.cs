/*
 * Publishes the program once per instance, then starts it as a new process on a virtual display
 * for each measurement. Environment variables carry the probe's type and subject into that
 * process, and the probe's answer comes back as the last line it prints.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brevane.Workbench;

/// <summary>The program as players get it, compiled ahead of time and started afresh for every measurement.</summary>
internal sealed class PublishedProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string _path = Publish();
    private readonly VirtualDisplay _display = new();

    /// <summary>Runs a probe for a returning player who has a game to continue.</summary>
    public double Measure<T>(string? subject = null) where T : Probe
    {
        using var device = new TestDevice();
        WindowedGame.Prepare(device.DataFolder, Boards.Midgame, next: "16");

        var environment = WindowedGame.EnvironmentFor(_display.Name);
        // The .NET runtime loads the assembly named here before the program's own entry point,
        // which lets a probe run inside the published program.
        environment["DOTNET_STARTUP_HOOKS"] = typeof(T).Assembly.Location;
        environment[Probe.TypeVariable] = typeof(T).FullName;
        environment[Probe.SubjectVariable] = subject;
        using var program = new ChildProcess(_path, ["--data-dir", device.DataFolder, "--seed", "1"], environment);
        return double.Parse(LastLineOf(program), CultureInfo.InvariantCulture);
    }

    public void Dispose() => _display.Dispose();

    private static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder that holds the publish script, and throws
        // once no parent is left.
        while (!File.Exists(Path.Combine(root.FullName, "scripts", "publish")))
            root = root.Parent ?? throw new InvalidOperationException("The workbench must run inside the repository.");

        // On a 64-bit Intel or AMD machine this gives linux-x64.
        var runtime = $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();
        using var script = new ChildProcess(
            Path.Combine(root.FullName, "scripts", "publish"), [runtime, "--disable-build-servers"]);
        // The script's last line names its output folder, taken relative to the repository's root.
        return Path.Combine(root.FullName, LastLineOf(script), "numbers");
    }

    /// <summary>
    /// A timeout or a non-zero exit code throws with all the child's output, so a failed run never
    /// passes for a measurement.
    /// </summary>
    private static string LastLineOf(ChildProcess child) =>
        child.Process.WaitForExit(Patience) && child.WaitForExit() == 0
            ? child.Output.Last()
            : throw new InvalidOperationException(
                $"{child.Process.StartInfo.FileName} failed:\n{string.Join('\n', child.Output.Concat(child.Errors))}");
}
