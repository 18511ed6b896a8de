namespace Brevane.Engine;

/// <summary>A soft reverberation: the sound is smeared, then circles through four linked delays.</summary>
internal sealed class Room
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.35f;
    private const float Smear = 0.6f;
    private const int TailFrames = 4 * AudioMixer.SampleRate;

    // The lengths are primes, so that no two echoes keep falling together.
    private readonly Delay[] _smears = [new(241), new(557), new(863)];
    private readonly Delay _a = new(1777), _b = new(2251), _c = new(2797), _d = new(3371);
    private Vector4 _dulled;
    private int _framesLeft;

    /// <summary>Adds to <paramref name="output"/> the echoes of all input so far.</summary>
    public void Ring(StereoBlock input, StereoBlock output, int frames)
    {
        // A room that has rung out rests: its numbers would grow so small that they are slow to multiply.
        var isFed = input.Left.AsSpan(0, frames).ContainsAnyExcept(0f)
            || input.Right.AsSpan(0, frames).ContainsAnyExcept(0f);
        _framesLeft = isFed ? TailFrames : Math.Max(0, _framesLeft - frames);
        if (_framesLeft == 0)
            return;

        for (var i = 0; i < frames; i++)
        {
            var sound = Smeared((input.Left[i] + input.Right[i]) / 2);
            _dulled += (new Vector4(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest) - _dulled) * Brightness;

            var next = (_dulled - new Vector4(Vector4.Sum(_dulled) / 2)) * Feedback;
            _a.Push(next.Y + sound);
            _b.Push(next.Z - sound);
            _c.Push(next.W + sound);
            _d.Push(next.X - sound);

            output.Left[i] += (_dulled.X + _dulled.Z) / 2;
            output.Right[i] += (_dulled.Y + _dulled.W) / 2;
        }
    }

    private float Smeared(float sound)
    {
        foreach (var delay in _smears)
        {
            var stored = sound + delay.Oldest * Smear;
            sound = delay.Oldest - stored * Smear;
            delay.Push(stored);
        }

        return sound;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 == _samples.Length ? 0 : _index + 1;
        }
    }
}
