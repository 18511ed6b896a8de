namespace Brevane.Engine;

/// <summary>
/// One note of a clip. Its sound is a function of time alone, so any number of voices may share it. The envelope and
/// the pitch are worked out at both ends of a block and joined by straight lines.
/// </summary>
/// <param name="Gain">The note's volume on the left and on the right.</param>
internal sealed record Note(Instrument Instrument, float Frequency, float Start, float Held, Vector2 Gain)
{
    private const float Inaudible = 1e-4f;

    public float End { get; } = Start + Held + Instrument.Release;

    /// <param name="time">The seconds from the note's start to the block's.</param>
    public void AddTo(StereoBlock block, double time, int frames)
    {
        var endTime = time + (double)frames / AudioMixer.SampleRate;
        var envelope = (From: Instrument.LevelAt((float)time, Held), To: Instrument.LevelAt((float)endTime, Held));
        var cycles = Instrument.CyclesAt(time);
        var cyclesPerFrame = (Instrument.CyclesAt(endTime) - cycles) / frames;

        foreach (var overtone in Instrument.Overtones)
        {
            var from = envelope.From * overtone.LevelAt((float)time);
            var to = envelope.To * overtone.LevelAt((float)endTime);
            if (from + to < Inaudible)
                continue;

            double frequency = Frequency * overtone.Ratio;
            var phase = (float)(cycles * frequency % 1 * Math.Tau);
            var phaseStep = (float)(cyclesPerFrame * frequency * Math.Tau);
            var levelStep = (to - from) / frames;

            for (var i = 0; i < frames; i += Vector<float>.Count)
            {
                var frame = Vector.CreateSequence(i, 1f);
                var wave = Vector.Sin(frame * phaseStep + Vector.Create(phase))
                    * (frame * levelStep + Vector.Create(from));
                if (overtone.Noise > 0)
                    wave *= Noise.At(time + (double)i / AudioMixer.SampleRate, overtone.Noise);

                block.Add(i, wave * Gain.X, wave * Gain.Y);
            }
        }
    }
}
