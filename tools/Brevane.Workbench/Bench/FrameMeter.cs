using System.Diagnostics;
using SkiaSharp;

namespace Brevane.Workbench;

/// <summary>Times frames as the window does them: updated, and drawn if anything changed.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly SKSurface _surface;
    private readonly List<double> _milliseconds = [];
    private readonly List<double> _allocatedBytes = [];

    public FrameMeter(HeadlessHost host, int width = 480)
    {
        _host = host;
        Viewport.Resize(width, 2 * width);
        _surface = SKSurface.Create(new SKImageInfo(width, 2 * width, SKColorType.Bgra8888, SKAlphaType.Opaque));
    }

    public int FramesDrawn { get; private set; }

    public double MedianAllocatedBytes => Figure.Percentile(_allocatedBytes, 50);

    /// <summary>The milliseconds of the frame measured last.</summary>
    public double LastMilliseconds => _milliseconds[^1];

    /// <summary>The time in milliseconds within which that share of the measured frames stayed.</summary>
    public double Percentile(double percent) => Figure.Percentile(_milliseconds, percent);

    // On the game's own thread, whose allocations are the frame's, and with no handing over between frames.
    public void Measure(int frames = 1) => _host.Do(() =>
    {
        for (var i = 0; i < frames; i++)
        {
            var (startedAt, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            _host.Step();
            if (Stage.IsDirty)
            {
                _host.Run.Draw(_surface.Canvas);
                FramesDrawn++;
            }

            var (elapsed, bytes) =
                (Stopwatch.GetElapsedTime(startedAt), GC.GetAllocatedBytesForCurrentThread() - allocated);
            _milliseconds.Add(elapsed.TotalMilliseconds);
            _allocatedBytes.Add(bytes);
        }
    });

    /// <summary>Forgets the frames so far, such as those of a warm-up.</summary>
    public void Reset()
    {
        _milliseconds.Clear();
        _allocatedBytes.Clear();
        FramesDrawn = 0;
    }

    public void Dispose() => _surface.Dispose();
}
