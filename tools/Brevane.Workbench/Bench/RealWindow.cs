/*
 * Times the game from outside: start time, processor use on an idle menu, smoothness of a drag,
 * and peak memory. Measure makes a temporary data folder with a midgame save and a virtual
 * display, and both phases use them in turn, each launching its own game. The game is judged by
 * the pixels it draws and by its process's counters. TimeFramesOfADrag samples the display while
 * another thread moves the mouse.
 */
using System.Diagnostics;
using Brevane.Look;

namespace Brevane.Workbench;

/// <summary>The real program on a virtual display, measured from outside by what appears on that display.</summary>
internal sealed class RealWindow : IBenchmark
{
    private const int Starts = 5;
    private const int FramesUntilTheDragRuns = 10;
    private const double FrameMilliseconds = 1000.0 / 60;

    private static readonly Vector2 NextBlock = new(540, 1700);

    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        var folder = Directory.CreateTempSubdirectory("numbers-bench-");
        try
        {
            using var display = new VirtualDisplay();
            WindowedGame.Prepare(folder.FullName, Boards.Midgame, next: "16");
            // Both phases are lazy iterators. Spreading them here runs them to the end while the
            // display and the folder still exist.
            return [.. MeasureStart(display, folder.FullName), .. MeasurePlay(display, folder.FullName)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> MeasureStart(VirtualDisplay display, string folder)
    {
        var (firstFrames, menus) = (new List<double>(), new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            // The watch starts before the launch, so both times include starting the process.
            var sinceLaunch = Stopwatch.StartNew();
            using var game = new WindowedGame(display, folder);
            game.Until(() => game.Shows(Theme.Background, new(10, 1080)));
            firstFrames.Add(sinceLaunch.Elapsed.TotalSeconds);
            game.Until(() => game.ShowsMenu);
            menus.Add(sinceLaunch.Elapsed.TotalSeconds);
            game.Close();
        }

        // With five starts, index 2 of the sorted times is the median, so one slow start doesn't
        // move it.
        yield return new("First frame, median start", firstFrames.Order().ElementAt(Starts / 2), "s", 0.5);
        yield return new("Menu, median start", menus.Order().ElementAt(Starts / 2), "s", 2);
    }

    private static IEnumerable<Figure> MeasurePlay(VirtualDisplay display, string folder)
    {
        using var game = new WindowedGame(display, folder);
        var process = game.Program.Process;
        game.Until(() => game.ShowsMenu);

        // The runtime spends the first seconds on optimising what ran during the start.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var (busyBefore, idle) = (process.TotalProcessorTime, TimeSpan.FromSeconds(10));
        Thread.Sleep(idle);
        // Processor time adds up over all threads: 0.2 s of work in the 10 s gives 2%.
        var busy = process.TotalProcessorTime - busyBefore;
        yield return new("Still menu with music, of one core", busy / idle * 100, "%", 3);

        game.PressPlay();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var gaps = TimeFramesOfADrag(display, game);
        // A frame lasts 16.7 ms, so gaps from 12.7 to 20.7 ms count as even; a skipped frame, at
        // 33.3 ms, doesn't.
        var evenShare = gaps.Count(gap => Math.Abs(gap - FrameMilliseconds) <= 4) * 100.0 / gaps.Count;
        yield return new("Frames a second while a block is dragged", 1000 / gaps.Average(), "", 59, IsFloor: true);
        yield return new("Of those, within 4 ms of the beat", evenShare, "%", 95, IsFloor: true);

        // Process caches its memory figures, so without a refresh the peak could be an old one.
        process.Refresh();
        yield return new("Peak memory", process.PeakWorkingSet64 / (double)(1 << 20), "MB", 150);
    }

    /// <summary>Drags the next block to and fro, faster than frames come, so that each differs from the last.</summary>
    /// <returns>The milliseconds between the frames that reached the display.</returns>
    private static List<double> TimeFramesOfADrag(VirtualDisplay display, WindowedGame game)
    {
        var (x, y) = game.ToDisplay(NextBlock);
        // 1500 moves with 4 ms pauses last at least 6 seconds, about four moves to a frame.
        var moves = Enumerable.Range(0, 1500).Select(step => $"mousemove {x + 20 + step % 150} {y} sleep 0.004");
        var drag = Task.Run(() => display.Xdotool($"mousemove {x} {y} mousedown 1 {string.Join(' ', moves)}"));

        var (row, lastRow) = (new byte[4 * VirtualDisplay.Width], new byte[4 * VirtualDisplay.Width]);
        var gaps = new List<double>();
        for (var sinceFrame = Stopwatch.StartNew(); !drag.IsCompleted;)
        {
            display.ReadPixels(0, y, row);

            // A row may be caught half written, and so change twice for one frame.
            if (!row.SequenceEqual(lastRow) && sinceFrame.Elapsed.TotalMilliseconds is > 1 and var gap)
            {
                // The watch restarts only at a counted change, so the time up to an ignored one
                // stays in the next gap.
                gaps.Add(gap);
                sinceFrame.Restart();
            }

            (row, lastRow) = (lastRow, row);
        }

        // The first ten gaps are dropped as the drag's beginning. With fewer than ten the slice
        // throws.
        return gaps[FramesUntilTheDragRuns..];
    }
}
