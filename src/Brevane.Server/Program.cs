/*
 * Starts the server from the command line and turns its outcome into an exit code. Main parses the
 * options and hands them to ServeAsync, which reads the settings, opens the backend, builds the
 * server around it and runs until shutdown. A clean stop gives 0; a failure of the listed kinds
 * gives 1 and one line on the error stream.
 */
using System.CommandLine;
using System.Net.Sockets;
using Brevane.Backend;

namespace Brevane.Server;

/// <summary>The program <c>numbers-server</c>.</summary>
internal static class Program
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static Task<int> Main(string[] args)
    {
        // It has no default value, so leaving it out gives null, and CreateBuilder then keeps what
        // ASP.NET Core's settings say.
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; semicolons separate several addresses. [default: http://localhost:5000]",
            HelpName = "URL",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of backend.db and remote-config.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };

        var command = new RootCommand("Serves the accounts, weekly boards and remote values of Brevane Numbers.")
        {
            urls,
            dataFolder,
        };
        command.SetAction((options, _) => ServeAsync(options.GetValue(urls), options.GetRequiredValue(dataFolder)));

        // The web host answers Ctrl-C and SIGTERM itself, and lets requests in flight finish.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet. Without it the result
    /// could be empty, and the data would land in the working folder.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brevane Numbers Server");

    private static async Task<int> ServeAsync(string? urls, string dataFolder)
    {
        try
        {
            var builder = BackendServer.CreateBuilder(urls);
            // Checked before the backend is opened, so that a bad setting leaves the data folder
            // untouched.
            var settings = ServerSettings.From(builder.Configuration, builder.Environment);
            using var backend = OpenBackend(dataFolder, settings);
            // Disposed in reverse order: the server goes first, while the backend it calls is
            // still open.
            await using var server = BackendServer.Build(builder, backend, settings);
            await server.RunAsync();
            return 0;
        }
        catch (Exception exception) when (exception
            is BackendException or IOException or SocketException or UnauthorizedAccessException
            or FormatException or ArgumentException or InvalidOperationException or InvalidDataException)
        {
            await Console.Error.WriteLineAsync($"numbers-server: {Reason(exception).ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>What went wrong, with the causes that a settings file's failure leaves to its inner exceptions.</summary>
    private static string Reason(Exception exception) => exception is InvalidDataException
        ? string.Join(' ', Causes(exception).Select(cause => cause.Message))
        : exception.Message;

    /// <summary>
    /// Goes from the outermost exception inwards, so the message names the file before the fault in
    /// it.
    /// </summary>
    private static IEnumerable<Exception> Causes(Exception exception)
    {
        for (var cause = exception; cause is not null; cause = cause.InnerException)
            yield return cause;
    }

    private static BackendService OpenBackend(string dataFolder, ServerSettings settings)
    {
        // Windows has no Unix file modes, and the overload that takes one throws there. A folder
        // that already exists keeps its mode.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(dataFolder);
        else
            Directory.CreateDirectory(dataFolder, OwnerOnly);

        var backend = new BackendService(new BackendSettings(dataFolder, new ShiftedClock(settings.ClockShift))
        {
            ReportNarrowing = message => Console.WriteLine($"numbers-server: {message}"),
            ReportEmptyFile = message => Console.WriteLine($"numbers-server: {message}"),
            ReportKeptRemoteValues = message => Console.WriteLine($"numbers-server: {message}"),
        });
        // Opened before the server is built, so that a file that can't be used ends the program
        // before it listens. The caller disposes the result.
        backend.Open();
        return backend;
    }
}
