using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Brevane.Tools;
using Microsoft.Data.Sqlite;

namespace Brevane.Testing;

/// <summary>
/// The real program in its real window, seen and played from outside. Points are in canvas units from the world's
/// top left. The program must have been built beside the caller, which a project reference sees to.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(2);
    private static readonly Vector2 WorldSize = new(1080, 2160);
    private static readonly Vector2 PlayButton = new(280, 1435);

    private readonly VirtualDisplay _display;
    private readonly string _dataFolder;

    // A window opens 480 by 960 in the middle of the display.
    private Vector2 _corner = new Vector2(VirtualDisplay.Width - 480, VirtualDisplay.Height - 960) / 2;
    private float _pixelsPerUnit = 480 / WorldSize.X;

    public WindowedGame(VirtualDisplay display, string dataFolder, string audioDriver = "dummy")
    {
        _display = display;
        _dataFolder = dataFolder;
        Program = Launch(display.Name, ["--data-dir", dataFolder, "--seed", "1"], audioDriver);
    }

    public ChildProcess Program { get; }

    public bool ShowsMenu => Shows(Theme.Go, PlayButton);

    private string Window => field ??= _display.Xdotool($"search --sync --name ^Brevane.Numbers$").Single();

    /// <param name="display">The value for <c>DISPLAY</c>; none for a machine without one.</param>
    public static ChildProcess Launch(string? display, string[] arguments, string audioDriver = "dummy") => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "numbers.dll"), .. arguments],
        EnvironmentFor(display, audioDriver));

    public static Dictionary<string, string?> EnvironmentFor(string? display, string audioDriver = "dummy") => new()
    {
        ["DISPLAY"] = display,
        ["WAYLAND_DISPLAY"] = "none",
        ["SDL_AUDIO_DRIVER"] = audioDriver,
        ["LC_ALL"] = "en_US.UTF-8",
    };

    /// <summary>Fills a data folder for a returning player who is left in peace and has a game to continue.</summary>
    public static void Prepare(string dataFolder, string board, string next)
    {
        using var device = new TestDevice();
        new GameSetup { LogLevel = null }.WithSave(BoardPicture.ToSave(board, next)).Prepare(device);
        File.Copy(device.RemoteValuesPath, Path.Combine(dataFolder, Path.GetFileName(device.RemoteValuesPath)));

        using var preferences = SqlitePreferenceStore.Open(dataFolder);
        foreach (var (key, value) in device.Preferences.Values)
            preferences.Set(key, value);
    }

    /// <summary>A point of a cell that is clear of its block's number.</summary>
    public static Vector2 CellPoint(int row, int column) => new(164 + 188 * column, 410 + 183.43f * row - 64);

    public (int X, int Y) ToDisplay(Vector2 point)
    {
        var pixel = _corner + point * _pixelsPerUnit;
        return ((int)pixel.X, (int)pixel.Y);
    }

    public bool Shows(Color color, Vector2 point)
    {
        var (x, y) = ToDisplay(point);
        return _display.PixelAt(x, y) == color;
    }

    /// <summary>Waits for a condition, and fails at once if the program ends first.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Poll.Until(() => condition() || (Program.Process.HasExited ? throw Ended() : false), what);

    /// <summary>
    /// Clicks until something comes of it. A fade that has become too faint to see may still swallow the first click.
    /// </summary>
    public void ClickUntil(
        Vector2 point, Func<bool> effect, [CallerArgumentExpression(nameof(effect))] string what = "")
    {
        var (x, y) = ToDisplay(point);
        Stopwatch? sinceClick = null;
        Until(() =>
        {
            if (effect())
                return true;

            if (sinceClick is null || sinceClick.Elapsed > ClickPatience)
            {
                _display.Xdotool($"mousemove {x} {y} click 1");
                sinceClick = Stopwatch.StartNew();
            }

            return false;
        }, what);
    }

    /// <summary>Goes from the menu to the board, whose bottom left cell must be empty.</summary>
    public void PressPlay()
    {
        Until(() => ShowsMenu);
        ClickUntil(PlayButton, () => !ShowsMenu);
        Until(() => Shows(Theme.Lane, CellPoint(row: 6, column: 0)));
    }

    /// <summary>Gives the window the display's full width, so that there are bars beside the world.</summary>
    public void Widen(int height)
    {
        _display.Xdotool($"windowmove {Window} 0 0 windowsize {Window} {VirtualDisplay.Width} {height}");
        _pixelsPerUnit = height / WorldSize.Y;
        _corner = new Vector2((VirtualDisplay.Width - WorldSize.X * _pixelsPerUnit) / 2, 0);
    }

    public void Minimise() => _display.Xdotool($"windowunmap {Window}");

    public void Restore() => _display.Xdotool($"windowmap {Window}");

    /// <summary>Presses the window's close button.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        WindowManager.AskToClose(_display.Name, nint.Parse(Window, CultureInfo.InvariantCulture));
        return Program.WaitForExit();
    }

    /// <summary>A preference as it is on the disk at this moment.</summary>
    public object? Stored(EPrefsKey key, string postfix = "")
    {
        var path = Path.Combine(_dataFolder, SqlitePreferenceStore.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM preferences WHERE key = @key", connection);
        command.Parameters.AddWithValue("@key", PrefsManager.GetKey(key, postfix: postfix));
        return command.ExecuteScalar();
    }

    public void Dispose() => Program.Dispose();

    private InvalidOperationException Ended() =>
        new($"The game ended with code {Program.WaitForExit()}: {string.Join('\n', Program.Errors)}");
}
