namespace Brevane.Engine;

/// <summary>A timbre: some overtones under one envelope. Times are in seconds.</summary>
public sealed record Instrument
{
    public required Overtone[] Overtones { get; init; }

    /// <summary>How long a note takes to swell.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>How long a note rings on after its written length.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The semitones above its pitch at which a note starts; below it when negative.</summary>
    public float Glide { get; init; }

    /// <summary>The time in which a gliding note covers about two thirds of the way to its pitch.</summary>
    public float GlideTime { get; init; } = 0.05f;

    /// <summary>The envelope, from 0 to 1, of a note that is held for <paramref name="held"/> seconds.</summary>
    internal float LevelAt(float time, float held) => Ease(time / Attack) * Ease((held + Release - time) / Release);

    /// <summary>How many cycles a note of one hertz has gone through.</summary>
    internal double CyclesAt(double time) => Glide == 0
        ? time
        : time + (Math.Pow(2, Glide / 12) - 1) * GlideTime * (1 - Math.Exp(-Math.Max(time, 0) / GlideTime));

    private static float Ease(float share) => share >= 1 ? 1 : share > 0 ? share * share * (3 - 2 * share) : 0;
}
