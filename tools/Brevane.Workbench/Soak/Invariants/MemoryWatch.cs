namespace Brevane.Workbench;

/// <summary>What stays reachable levels off once every screen has been built.</summary>
internal sealed class MemoryWatch
{
    private const int MovesPerLook = 250;
    private const long Megabyte = 1 << 20;

    /// <summary>Room for all screens, sounds and caches to be made after the first look.</summary>
    private const long Allowance = 24 * Megabyte;

    private int _nextLook = MovesPerLook;
    private long? _first;

    public void Check(int moves)
    {
        if (moves < _nextLook)
            return;

        _nextLook = moves + MovesPerLook;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var reachable = GC.GetTotalMemory(forceFullCollection: true);
        _first ??= reachable;
        if (Environment.GetEnvironmentVariable("MEM") is not null) Console.WriteLine($"{moves} {reachable / 1024} KB ws {Environment.WorkingSet / Megabyte} nodes {Stage.Root.Subtree().Count()} frame {Time.Frame}");
        if (reachable > _first + Allowance)
            throw new SoakFailure($"Memory has grown from {_first / Megabyte} MB to {reachable / Megabyte} MB.");
    }
}
