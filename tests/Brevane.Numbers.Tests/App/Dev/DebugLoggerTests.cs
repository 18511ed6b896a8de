/*
 * Checks what the log lets through and what reaches the disk, both in the log file and in the
 * crash reports. Games are only launched, not played, and write to the data folder of a test
 * device. That folder is where the tests look for the files, put an obstacle in the way or start a
 * second run.
 */
using Brevane.Dev;
using Brevane.Platform;

namespace Brevane.Numbers.Tests;

public sealed class DebugLoggerTests
{
    /// <summary>
    /// With nothing stored, or with a number that is no member of LogType, only errors pass.
    /// </summary>
    [Theory]
    [InlineData(null, "error")]
    [InlineData(LogType.Warning, "warning error")]
    [InlineData((LogType)99, "error")]
    public void The_stored_level_filters_the_log_from_the_start(LogType? stored, string expected)
    {
        using var game = HeadlessGame.Launch(new() { LogLevel = stored });
        game.Logs.Clear();

        Log.Message("message");
        Log.Warning("warning");
        Log.Error("error");

        Assert.Equal(expected.Split(' '), game.Logs.Select(entry => entry.Message));
    }

    [Fact]
    public void The_log_file_is_whole_after_a_pause_and_a_second_run_adds_to_it()
    {
        using var device = new TestDevice();
        device.Clock.Advance(TimeSpan.FromHours(3));
        // The file is named after the device's clock, hence the three hours in its name. The
        // second run shares the device and must add to this same file instead of starting it over.
        var path = Path.Combine(device.DataFolder, "Logs", "2026-03-04_03-00-00.log");

        using (var game = HeadlessGame.Launch(new() { Device = device }))
        {
            DebugLogger.Instance.WriteLogFile = true;
            Log.Warning("before the pause");
            game.Pause();
            // The error comes after the pause and is read back without another one, so it must
            // reach the file by itself. Its Cyrillic text also checks the encoding.
            Log.Error("Ошибка");
            Assert.StartsWith($"[{Time.Now:G}] Warning: before the pause", ReadWhileOpen(path));
            Assert.EndsWith($"[{Time.Now:G}] Error: Ошибка{Environment.NewLine}", ReadWhileOpen(path));
        }

        using (HeadlessGame.Launch(new() { Device = device }))
        {
            DebugLogger.Instance.WriteLogFile = true;
            Log.Warning("again");
        }

        Assert.Matches("(?s)before the pause.*Ошибка.*again", File.ReadAllText(path));
    }

    [Fact]
    public void File_logging_gives_up_after_three_failures()
    {
        using var game = HeadlessGame.Launch();
        // A plain file takes the name of the log folder, so the folder cannot be created and
        // writing fails.
        File.WriteAllText(Path.Combine(game.Device.DataFolder, "Logs"), "A file in the folder's way.");
        DebugLogger.Instance.WriteLogFile = true;

        // The switch is read right after each warning: it outlasts the third and is off after the
        // fourth.
        var stillOn = Enumerable.Range(0, 4).Select(_ =>
        {
            Log.Warning("lost");
            return DebugLogger.Instance.WriteLogFile;
        });

        Assert.Equal([true, true, true, false], stillOn.ToList());
    }

    [Fact]
    public void A_storm_of_exceptions_keeps_the_latest_reports_in_two_files_of_a_megabyte()
    {
        using var game = HeadlessGame.Launch();
        var path = Path.Combine(game.Device.DataFolder, FileCrashReporter.FileName);

        // A report is slightly over 100,000 characters, so ten fit into 1,048,576 bytes and an
        // eleventh does not. Reports 11 to 20 therefore end up in the ".1" file, 21 to 25 in the
        // current one, and the first ten are gone.
        for (var i = 1; i <= 25; i++)
            Log.Exception(new InvalidOperationException($"{new string('x', 100_000)} number {i}"));

        Assert.All([path, path + ".1"], file => Assert.InRange(new FileInfo(file).Length, 1, 1 << 20));
        Assert.EndsWith("number 20\n", File.ReadAllText(path + ".1"));
        Assert.EndsWith("number 25\n", File.ReadAllText(path));
    }

    private static string ReadWhileOpen(string path)
    {
        // The game still holds the file open for writing. Sharing must allow that, or opening it
        // would fail on Windows.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
