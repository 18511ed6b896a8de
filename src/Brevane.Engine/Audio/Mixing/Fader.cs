namespace Brevane.Engine;

/// <summary>A gain that slides to its target, since a jump would be heard as a click.</summary>
internal struct Fader(float gain)
{
    private const float FullSlideSeconds = 0.03f;
    private const float Step = 1 / (FullSlideSeconds * AudioMixer.SampleRate);

    public float Gain { get; private set; } = gain;

    public void Apply(StereoBlock block, int frames, float target)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Gain != target)
                Gain = Math.Clamp(target, Gain - Step, Gain + Step);

            block.Left[i] *= Gain;
            block.Right[i] *= Gain;
        }
    }
}
