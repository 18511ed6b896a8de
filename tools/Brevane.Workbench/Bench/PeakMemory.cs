namespace Brevane.Workbench;

/// <summary>The published program's memory over a long sitting, with its window, sound and backend.</summary>
internal sealed class PeakMemory : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        using var program = new PublishedProgram();
        return [new($"Peak memory after {MemoryProbe.Moves:N0} moves", program.Measure<MemoryProbe>(), "MB", 150)];
    }
}
