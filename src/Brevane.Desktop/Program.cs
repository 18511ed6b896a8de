using System.Globalization;
using System.Runtime.InteropServices;
using Brevane.Numbers;
using Brevane.Platform;

namespace Brevane.Desktop;

/// <summary>The program <c>numbers</c>: the game in a desktop window.</summary>
internal static class Program
{
    private const string Title = "Brevane Numbers";

    private static string? _lastAlarm;

    private static int Main(string[] arguments)
    {
        try
        {
            if (Options.Parse(arguments) is { } options)
                Play(options);

            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"numbers: {exception.Message}");
            return 1;
        }
    }

    private static void Play(Options options)
    {
        Log.onEntry += PrintIfAlarm;
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);

        // The window shows the background at once, while the preferences open beside it.
        var opening = Task.Run(() => SqlitePreferenceStore.Open(folder.Path, PlatformServices.FilesOfPlay));
        var game = new NumbersGame(() => PlatformServices.ForDesktop(options.Server));
        using var window = new GameWindow(Title, game.WorldSize, game.Background);
        window.ShowIcon();
        using var audio = new AudioOutput(AudioMixer.Current);
        using var preferences = opening.Result;

        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = options.Seed ?? Guid.NewGuid().GetHashCode(),
            DataFolder = folder.Path,
            Preferences = preferences,
            Device = DescribeDevice(),
            OpenAddress = OpenInBrowser,
        };
        using var run = new Run(game, host);
        new GameLoop(run, window, audio, signals).RunUntilQuit();
    }

    private static DeviceFacts DescribeDevice() => new(
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Program -> OpenInBrowser -> '{address}' can't be opened: {SDL_GetError()}");
    }

    // The terminal hears only of what stops the game or loses data; the rest is for the game's log. An alarm that
    // comes again and again is printed once.
    private static void PrintIfAlarm(LogEntry entry)
    {
        if (!entry.IsAlarm || entry.Message == _lastAlarm)
            return;

        _lastAlarm = entry.Message;
        Console.Error.WriteLine($"numbers: {entry.Message.ReplaceLineEndings(" ")}");
    }
}
