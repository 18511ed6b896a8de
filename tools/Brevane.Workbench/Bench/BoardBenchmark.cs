using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>The game screen's frames: with every block moving, in a long cascade, and at rest.</summary>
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
