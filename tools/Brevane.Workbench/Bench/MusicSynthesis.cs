using System.Diagnostics;

namespace Brevane.Workbench;

/// <summary>What the audio device's thread pays for the music, which is synthesised as it plays.</summary>
internal sealed class MusicSynthesis : IBenchmark
{
    // Nearly the whole first piece, so that the median lies well after the compiler has warmed up.
    private const int Seconds = 50;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.Start(new() { LogLevel = null });
        game.Advance(1);
        var second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        var times = new double[Seconds];
        var bytes = new double[Seconds];
        for (var i = 0; i < Seconds; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            AudioMixer.Current.Render(second);
            times[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return
        [
            new("Music: share of a core, median second", 100 * times.Order().ElementAt(Seconds / 2), "%", Budget: 1),
            new("Music: allocated, median second", bytes.Order().ElementAt(Seconds / 2), "bytes", Budget: 0),
        ];
    }
}
