namespace Brevane.Engine;

/// <summary>The device's side of the mixer: sums the playbacks, adds the room and keeps the result in range.</summary>
internal sealed class MixBus
{
    private const float Ceiling = 0.9f;
    private const float PeakFall = 1 - 5f / AudioMixer.SampleRate;

    private readonly StereoBlock _voice = new();
    private readonly StereoBlock _roomSend = new();
    private readonly StereoBlock _mix = new();
    private readonly Room _room = new();
    private Fader _master = new(1);
    private float _peak = Ceiling;

    public void Render(Span<float> samples, Playback[] playbacks, double clock, bool isPaused)
    {
        while (samples.Length >= AudioMixer.Channels && !(isPaused && _master.Gain == 0))
        {
            var frames = Math.Min(samples.Length / AudioMixer.Channels, StereoBlock.Capacity);
            Mix(playbacks, frames, clock);
            _master.Apply(_mix, frames, isPaused ? 0 : 1);
            WriteLimited(samples, frames);
            samples = samples[(frames * AudioMixer.Channels)..];
        }

        samples.Clear();
    }

    private void Mix(Playback[] playbacks, int frames, double clock)
    {
        _mix.Clear();
        _roomSend.Clear();
        foreach (var playback in playbacks)
        {
            if (!playback.Render(_voice, frames, clock))
                continue;

            _mix.Add(_voice, 1);
            _roomSend.Add(_voice, playback.Reverb);
        }

        _room.Ring(_roomSend, _mix, frames);
    }

    // A pile of sounds turns the whole mix down for a moment, which is far less audible than flattened peaks.
    private void WriteLimited(Span<float> samples, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var (left, right) = (_mix.Left[i], _mix.Right[i]);
            var level = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            _peak = MathF.Max(MathF.Max(level, Ceiling), _peak * PeakFall);

            var gain = Ceiling / _peak;
            samples[2 * i] = left * gain;
            samples[2 * i + 1] = right * gain;
        }
    }
}
