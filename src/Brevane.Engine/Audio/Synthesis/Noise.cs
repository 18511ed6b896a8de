namespace Brevane.Engine;

/// <summary>Smooth noise that is the same on every play. Multiplied with a tone, it becomes a band around it.</summary>
internal static class Noise
{
    /// <summary>The frames from <paramref name="time"/> on, wandering between ±1 that many times a second.</summary>
    public static Vector<float> At(double time, float rate)
    {
        Span<float> values = stackalloc float[Vector<float>.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var position = (time + (double)i / AudioMixer.SampleRate) * rate;
            var knot = (int)Math.Floor(position);
            var share = (float)(position - knot);
            values[i] = float.Lerp(Scramble(knot), Scramble(knot + 1), share * share * (3 - 2 * share));
        }

        return new Vector<float>(values);
    }

    private static float Scramble(int knot)
    {
        var bits = (uint)knot * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (int)bits / (float)int.MaxValue;
    }
}
