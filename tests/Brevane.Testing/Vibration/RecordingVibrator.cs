using Brevane.Platform;

namespace Brevane.Testing;

/// <summary>
/// A phone's vibrator that notes its calls. The desktop has none, so a test brings it along:
/// <c>Services = services => services with { Vibrator = vibrator }</c>.
/// </summary>
public sealed class RecordingVibrator : IVibrator
{
    public int ApiLevel { get; init; } = 34;

    public bool HasVibrator { get; init; } = true;

    public bool HasAmplitudeControl { get; init; } = true;

    public int DefaultAmplitude => -1;

    /// <summary>Makes every vibration throw.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The calls as texts, oldest first. A light vibration is "one-shot 40 at -1".</summary>
    public List<string> Calls { get; } = [];

    public void PlayOneShot(long duration, int amplitude) => Record($"one-shot {duration} at {amplitude}");

    public void PlayWaveform(long[] timings, int[] amplitudes, int repeat) =>
        Record($"waveform {string.Join(',', timings)} at {string.Join(',', amplitudes)} repeat {repeat}");

    public void Vibrate(long duration) => Record($"plain {duration}");

    public void Vibrate(long[] timings, int repeat) => Record($"plain {string.Join(',', timings)} repeat {repeat}");

    private void Record(FormattableString call)
    {
        if (IsBroken)
            throw new InvalidOperationException("The vibrator is broken.");

        Calls.Add(FormattableString.Invariant(call));
    }
}
