namespace Brevane.Platform;

/// <summary>A phone's vibration service. Times are in milliseconds, and any member may throw.</summary>
public interface IVibrator
{
    /// <summary>The level of the system's interface. Effects and amplitudes exist from level 26 on.</summary>
    int ApiLevel { get; }

    /// <summary>Whether there is a motor behind the service.</summary>
    bool HasVibrator { get; }

    bool HasAmplitudeControl { get; }

    int DefaultAmplitude { get; }

    void PlayOneShot(long duration, int amplitude);

    /// <param name="repeat">The segment to repeat from, or -1 to play once.</param>
    void PlayWaveform(long[] timings, int[] amplitudes, int repeat);

    void Vibrate(long duration);

    /// <param name="timings">Times off and on in turn.</param>
    void Vibrate(long[] timings, int repeat);
}
