namespace Brevane.Engine;

/// <summary>One play of a clip. The main thread starts and cuts it; the device's thread moves through it.</summary>
internal sealed class Playback(AudioClip clip, float volume, MixerGroup? group, double startedAt)
{
    /// <summary>How far the device may be behind the game's clock, in seconds, and still play everything.</summary>
    private const double DeviceLag = 1;

    private double _endsAt = startedAt + clip.Length;
    private volatile bool _isCut;
    private double? _position;
    private Fader _fader;

    public float Reverb => group?.Reverb ?? 0;

    private float TargetGain => _isCut ? 0 : volume * (group?.Volume ?? 1);

    public bool IsPlayingAt(double clock) => clock < _endsAt - Time.Tolerance;

    public bool IsLongOver(double clock) => clock > _endsAt + DeviceLag;

    public void Cut(double clock)
    {
        _endsAt = clock;
        _isCut = true;
    }

    /// <summary>Writes the next frames of the clip to <paramref name="block"/>.</summary>
    /// <returns>False when there is nothing left to hear.</returns>
    public bool Render(StereoBlock block, int frames, double clock)
    {
        var position = _position ??= Begin(clock);
        if (position >= clip.Length || (_isCut && _fader.Gain == 0))
            return false;

        block.Clear();
        clip.AddTo(block, position, frames);
        _fader.Apply(block, frames, TargetGain);
        _position = position + (double)frames / AudioMixer.SampleRate;
        return true;
    }

    // A device that opens late fades in where the game is by now, and doesn't catch up on old sounds.
    private double Begin(double clock)
    {
        if (clock - startedAt > DeviceLag)
            return clock - startedAt;

        _fader = new Fader(TargetGain);
        return 0;
    }
}
