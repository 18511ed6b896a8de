using System.Runtime.Versioning;

namespace Brevane.Desktop.Tests;

[SupportedOSPlatform("linux")]
public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("numbers-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void A_second_game_is_turned_away_and_the_first_quits_cleanly_on_a_signal()
    {
        var dataFolder = Path.Combine(_folder, "not yet made");
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, dataFolder, audioDriver: "no-such-driver");
        game.Until(() => game.ColorAt(new(10, 1080)) == Theme.Background);

        using var second = WindowedGame.Launch(display.Name, ["--data-dir", dataFolder]);
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        game.Program.Signal("TERM");
        Assert.Equal(0, game.Program.WaitForExit());
        Assert.NotNull(game.Stored(EPrefsKey.app_session_time));
        Assert.Equal("700", Convert.ToString((int)File.GetUnixFileMode(dataFolder), toBase: 8));
    }

    [LinuxFact]
    public void A_start_that_cannot_work_says_why_in_one_line()
    {
        var file = Path.Combine(_folder, "a file");
        File.WriteAllText(file, "");
        (string[] Arguments, string Complaint)[] cases =
        [
            (["--data-dir", _folder], "no display"),
            (["--data-dir", _folder, "--fullscreen"], "--fullscreen"),
            (["--data-dir", _folder, "--server", "file:///etc"], "--server"),
            (["--data-dir", file], "can't be used"),
        ];

        Assert.All(cases, start =>
        {
            using var program = WindowedGame.Launch(display: null, start.Arguments);
            Assert.NotEqual(0, program.WaitForExit());
            Assert.Contains(start.Complaint, Assert.Single(program.Errors));
        });
    }
}
