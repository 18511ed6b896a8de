namespace Brevane.Engine;

/// <summary>The game's clocks. Scaled time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    /// <summary>
    /// Slack for comparing sums of frame times, so that twelve sixtieths count as a fifth of a second.
    /// </summary>
    public const double Tolerance = 1e-4;

    private const float LongestFrame = 1f / 3;

    private static long _startedAt;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>How fast scaled time runs: 1 is normal and 0 stands still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The number of the current frame, counted from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>The length of this frame in scaled seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame in real seconds, at most a third of a second.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds from the beginning of the run to the beginning of this frame.</summary>
    public static double RealElapsed { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static void Begin(TimeProvider provider)
    {
        Provider = provider;
        _startedAt = provider.GetTimestamp();
    }

    internal static void Advance()
    {
        var now = Provider.GetElapsedTime(_startedAt).TotalSeconds;
        RealDelta = Math.Clamp((float)(now - RealElapsed), 0, LongestFrame);
        RealElapsed = now;
        Delta = RealDelta * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
