namespace Brevane.Engine;

/// <summary>Plays one clip at a time through the mixer. It falls silent when it is disabled or destroyed.</summary>
public sealed class AudioVoice : Component
{
    private Playback? _playback;

    /// <summary>Scales the clips played from now on.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The group of the clips played from now on; without one they go straight out.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>True until the clip's length has passed in real time, not counting the mixer's pauses.</summary>
    public bool IsPlaying => _playback?.IsPlayingAt(AudioMixer.Current.Clock) ?? false;

    /// <summary>Plays a clip once, in place of the one playing. A disabled voice plays nothing.</summary>
    public void Play(AudioClip clip, float volumeScale = 1)
    {
        Stop();
        if (IsRunning)
            _playback = AudioMixer.Current.Play(clip, Volume * volumeScale, Output);
    }

    /// <summary>Ends the clip with a fade too short to notice and long enough not to click.</summary>
    public void Stop()
    {
        if (IsPlaying)
            _playback?.Cut(AudioMixer.Current.Clock);

        _playback = null;
    }

    protected override void OnDisabled() => Stop();
}
