namespace Brevane.Testing;

/// <summary>A stretch of the mixer's output, and the measurements that stand in for listening to it.</summary>
public sealed class Recording
{
    private readonly float[] _left;

    private Recording(float[] samples)
    {
        _left = [.. samples.Where((_, index) => index % AudioMixer.Channels == 0)];
        Peak = samples.Max(MathF.Abs);
    }

    public float Peak { get; }

    /// <summary>The largest change from one frame to the next, counted from silence. A click is a large one.</summary>
    public float LargestJump => _left.Zip(_left.Prepend(0), (now, before) => MathF.Abs(now - before)).Max();

    /// <summary>The pitch in hertz, if the recording is one steady tone.</summary>
    public double Frequency =>
        _left.Zip(_left.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (double)AudioMixer.SampleRate / _left.Length;

    /// <summary>Pulls sound from the mixer as a device does, while the game stands still.</summary>
    /// <param name="midway">Runs when half of it has been pulled.</param>
    public static Recording Take(double seconds, Action? midway = null)
    {
        var half = (int)(seconds * AudioMixer.SampleRate / 2) * AudioMixer.Channels;
        var samples = new float[2 * half];
        AudioMixer.Current.Render(samples.AsSpan(..half));
        midway?.Invoke();
        AudioMixer.Current.Render(samples.AsSpan(half..));
        return new Recording(samples);
    }
}
