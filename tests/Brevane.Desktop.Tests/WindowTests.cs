/*
 * Runs the game as a separate process, mostly on a virtual X display, plays it with clicks, and
 * checks what it leaves in its data folder and writes as errors. Each test has a temporary folder
 * of its own, often filled first by WindowedGame.Prepare with a board and the next number. Drop
 * plays one number and waits for the colour of its result, and StoredBoard reads the saved game
 * back as text. Since the drawing happens in another process, the tests poll the screen instead of
 * counting on a moment.
 */
using System.Runtime.Versioning;
using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Desktop.Tests;

[SupportedOSPlatform("linux")]
public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("numbers-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void A_move_played_in_a_resized_window_is_in_the_stored_game_after_closing()
    {
        WindowedGame.Prepare(_folder, board: "4096 . . . 128", next: "128");
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, _folder);
        game.Until(() => game.ShowsMenu);
        game.Widen(height: 720);
        game.PressPlay();

        // The next number, 128, lands on the 128 in the last column and makes 256. Waiting for its
        // colour ensures that the move is played before the window closes.
        Drop(game, column: 4, becomes: "256");

        Assert.Equal(0, game.Close());
        Assert.StartsWith("4096 . . . 256", StoredBoard(game));
        Assert.False(File.Exists(Path.Combine(_folder, "crashes.log")));

        // What the game logs as errors is for its own log, not for the terminal that it was started from.
        Assert.Empty(game.Program.Errors);
    }

    [LinuxTheory]
    [InlineData("deleted", "the file is missing")]
    [InlineData("a folder in its place", "'preferences.db' is a folder")]
    public void A_lost_store_is_told_in_one_line_and_play_goes_on_from_its_copy(string loss, string told)
    {
        WindowedGame.Prepare(_folder, board: "4096 . . . 128", next: "128");

        // The copy is made at a start that finds the store whole.
        SqlitePreferenceStore.Open(_folder).Dispose();
        var file = Path.Combine(_folder, SqlitePreferenceStore.FileName);
        File.Delete(file);
        if (loss != "deleted")
            Directory.CreateDirectory(file);

        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, _folder);
        game.PressPlay();
        Drop(game, column: 4, becomes: "256");

        Assert.Equal(0, game.Close());
        Assert.StartsWith("4096 . . . 256", StoredBoard(game));
        Assert.StartsWith($"numbers: SqlitePreferenceStore -> Open -> {told}", Assert.Single(game.Program.Errors));
    }

    [LinuxTheory]
    [InlineData("damaged", "the file is missing; its copy is damaged")]
    [InlineData("deleted beside the device's secret", "the file is missing, though 'device-id' shows")]
    public void A_store_lost_with_its_copy_is_told_in_one_line_and_play_starts_afresh(string copyLoss, string told)
    {
        WindowedGame.Prepare(_folder, board: "4096 . . . 128", next: "128");
        SqlitePreferenceStore.Open(_folder).Dispose();
        File.Delete(Path.Combine(_folder, SqlitePreferenceStore.FileName));
        var copy = Path.Combine(_folder, "preferences.last-good.db");
        if (copyLoss == "damaged")
        {
            File.WriteAllText(copy, new string('x', 200));
        }
        else
        {
            // With the copy gone too, the folder would look like that of a first start. The
            // device-id file is what shows that a store was there before.
            File.Delete(copy);
            File.WriteAllText(Path.Combine(_folder, "device-id"), new string('0', 64));
        }

        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, _folder);
        game.Until(() => game.Shows(Theme.Background, new(10, 1080)));

        Assert.Equal(0, game.Close());
        Assert.Null(game.Stored(EPrefsKey.game_save_data, postfix: "CLASSIC"));
        var line = Assert.Single(game.Program.Errors);
        Assert.StartsWith($"numbers: SqlitePreferenceStore -> Open -> {told}", line);
        Assert.EndsWith("so play starts afresh", line);
    }

    [LinuxFact]
    public void Minimising_saves_the_game_against_a_kill_and_restoring_plays_on()
    {
        WindowedGame.Prepare(_folder, board: "4096 . . . 128", next: "128");
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, _folder);
        game.PressPlay();
        Drop(game, column: 4, becomes: "256");

        game.Minimise();
        // The save is awaited here, as the kill below leaves no time for one.
        game.Until(() => StoredBoard(game).StartsWith("4096 . . . 256"));
        game.Restore();
        // Column 2 is empty, so its top cell shows the lane once the board is drawn again. Any
        // other colour there means that the click has dropped a number.
        game.Until(() => game.Shows(Theme.Lane, WindowedGame.CellPoint(0, 2)));
        game.ClickUntil(WindowedGame.CellPoint(3, 2), () => !game.Shows(Theme.Lane, WindowedGame.CellPoint(0, 2)));

        game.Program.Signal("KILL");
        game.Program.WaitForExit();
        // The later drop would fill the third place of this text, so what is read here is the game
        // saved at minimising.
        Assert.StartsWith("4096 . . . 256", StoredBoard(game));
    }

    [LinuxFact]
    public void A_second_game_is_turned_away_and_the_first_quits_cleanly_on_a_signal()
    {
        // The game has to make this folder itself, so its mode can be checked at the end. The
        // audio driver doesn't exist, so the game must also run without sound.
        var dataFolder = Path.Combine(_folder, "not yet made");
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, dataFolder, audioDriver: "no-such-driver");
        game.Until(() => game.Shows(Theme.Background, new(10, 1080)));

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

        // No case has a display, so a bad argument or folder must be reported before the display
        // is missed, or the one line would be about the display.
        Assert.All(cases, start =>
        {
            using var program = WindowedGame.Launch(display: null, start.Arguments);
            Assert.NotEqual(0, program.WaitForExit());
            Assert.Contains(start.Complaint, Assert.Single(program.Errors));
        });
    }

    /// <summary>
    /// Clicks in the column until its top cell, row 0, has the colour of the number that results,
    /// which waits through the fall and the merge. That number must differ in colour from what the
    /// cell shows before, or the condition would hold without a move.
    /// </summary>
    private static void Drop(WindowedGame game, int column, string becomes)
    {
        var color = NumberData.GetColorForNum(BoardPicture.Exponent(becomes));
        game.ClickUntil(WindowedGame.CellPoint(3, column), () => game.Shows(color, WindowedGame.CellPoint(0, column)));
    }

    /// <summary>
    /// Gives an empty text where the stored JSON is null, so a poll with StartsWith can go on. A
    /// game that was never stored fails the type check instead.
    /// </summary>
    private static string StoredBoard(WindowedGame game)
    {
        var json = Assert.IsType<string>(game.Stored(EPrefsKey.game_save_data, postfix: "CLASSIC"));
        return JsonConvert.DeserializeObject<GameDataSaveModel>(json)?.ToPicture() ?? "";
    }
}
