using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>
/// The game screen's frames: with every block moving, in a long cascade, when a move ends and its game is stored,
/// and at rest.
/// </summary>
internal sealed class BoardBenchmark : IBenchmark
{
    /// <summary>A 2 dropped into the last column runs up the whole of it, and on along the top row.</summary>
    private const string Cascade = """
        1024 512 256 128 64
        2    4   2   4   32
        4    2   4   2   16
        2    4   2   16  8
        4    2   4   32  4
        2    4   2   16  2
        4    2   4   32
        """;

    public IEnumerable<Figure> Measure()
    {
        yield return new Figure("35 moving blocks at 480 × 960, median frame", MovingBlocks(480), "ms", 2.5);
        yield return new Figure("35 moving blocks at 1080 × 2160, median frame", MovingBlocks(1080), "ms", 5);

        // The frame that stores a game stays within the budget of the busiest frame, and its slowest within the
        // budget of a cascade's slowest.
        var moveEnds = StoredMoveEnds();
        const string MoveEnd = "Move end with its game stored at 480 × 960";
        yield return new Figure($"{MoveEnd}, median frame", Figure.Percentile(moveEnds, 50), "ms", 2.5);
        yield return new Figure($"{MoveEnd}, 99 % of frames", Figure.Percentile(moveEnds, 99), "ms", 4);

        // The first cascade of a process also compiles its code, which is not what this measures.
        LongCascade();
        yield return new Figure("Long cascade at 480 × 960, 99 % of frames", LongCascade(), "ms", 4);

        using var game = Continue(Boards.Midgame);
        using var meter = new FrameMeter(game);
        meter.Measure(120);
        meter.Reset();
        meter.Measure(600);
        yield return new Figure("Still screen, frames drawn of 600", meter.FramesDrawn, "", 0);
        yield return new Figure("Still screen, allocated in the median frame", meter.MedianAllocatedBytes, "bytes", 0);
    }

    private static HeadlessGame Continue(string board) =>
        HeadlessGame.Continue(board, setup: new() { LogLevel = null });

    private static double MovingBlocks(int width)
    {
        using var game = Continue(Boards.OneMoveFromLosing + " 2");
        using var meter = new FrameMeter(game, width);
        foreach (var block in UIFieldController.Required.ShownBlocks)
            block.MoveTo(block.Position + new Vector2(9, -23), 0.37f).BackAndForth();

        meter.Measure(300);
        meter.Reset();
        meter.Measure(900);
        return meter.Percentile(50);
    }

    // Each move ends in a frame that also writes the game to a preference file on the disk.
    private static List<double> StoredMoveEnds()
    {
        var folder = Directory.CreateTempSubdirectory("numbers-bench-").FullName;
        List<double> frames = [];
        try
        {
            using var file = SqlitePreferenceStore.Open(folder);
            using var device = new TestDevice { PreferencesOfGame = memory => new WrittenPreferences(memory, file) };
            for (var round = 0; round < 12; round++)
            {
                using var game = HeadlessGame.Continue("2", setup: new() { LogLevel = null, Device = device });
                using var meter = new FrameMeter(game);
                for (var move = 0; move < 30 && game.Popups.Count == 0; move++)
                {
                    UIFieldController.Required.OnColumnClick(move % BoardLayout.Columns);
                    if (!game.Field.IsMoving)
                        break;

                    while (game.Field.IsMoving)
                        meter.Measure();

                    // The first round warms the code up.
                    if (round > 0)
                        frames.Add(meter.LastMilliseconds);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return frames;
    }

    private static double LongCascade()
    {
        using var game = Continue(Cascade);
        using var meter = new FrameMeter(game);
        meter.Measure();
        meter.Reset();
        game.Tap("Column4");
        while (game.Field.IsMoving)
            meter.Measure();

        return meter.Percentile(99);
    }
}
