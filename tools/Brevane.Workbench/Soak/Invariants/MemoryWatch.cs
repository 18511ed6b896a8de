namespace Brevane.Workbench;

/// <summary>What stays reachable keeps coming back to where it began.</summary>
internal sealed class MemoryWatch
{
    private const int MovesPerLook = 250;
    private const double Megabyte = 1 << 20;

    /// <summary>Pools fill and are trimmed again, so only the lowest of several looks counts.</summary>
    private const int Looks = 8;

    /// <summary>Room for the screens, sounds and caches that are made after the first look.</summary>
    private const double AllowanceMegabytes = 5;

    private readonly List<double> _megabytes = [];

    public void Check(int moves)
    {
        if (moves < (_megabytes.Count + 1) * MovesPerLook)
            return;

        _megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        var (first, lately) = (_megabytes[0], _megabytes.TakeLast(Looks).Min());
        if (lately > first + AllowanceMegabytes)
            throw new SoakFailure($"Memory has grown from {first:0.0} MB to {lately:0.0} MB.");
    }
}
