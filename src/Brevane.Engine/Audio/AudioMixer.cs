namespace Brevane.Engine;

/// <summary>
/// Everything that sounds in a run. The game's side keeps time by the game's frames, so voices start and end alike
/// with or without a device. Samples exist only while a host pulls them through <see cref="Render"/>.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly MixBus _bus = new();
    private (MixerGroup Group, float From, float To)[] _transition = [];
    private float _transitionSeconds;
    private float _transitionElapsed;

    // The device's thread reads these. The list is replaced and never changed, so neither side waits for the other.
    private volatile Playback[] _playbacks = [];
    private volatile bool _isPaused;
    private double _clock;

    /// <summary>Raised whenever a voice starts a clip.</summary>
    public event Action<AudioClip>? onPlay;

    /// <summary>The run's mixer. A host takes it on the main thread and hands it to its device.</summary>
    public static AudioMixer Current => field ??= new();

    /// <summary>Silences every voice and holds it where it is.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>The real seconds for which the game has run with the mixer not paused.</summary>
    internal double Clock => Volatile.Read(ref _clock);

    /// <summary>Moves the volumes of the snapshot's groups to the snapshot's, in real time.</summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        _transition = [.. snapshot.Volumes.Select(target => (target.Key, target.Key.Volume, target.Value))];
        _transitionSeconds = seconds;
        _transitionElapsed = 0;
    }

    /// <summary>
    /// Fills <paramref name="samples"/> with the next frames, left and right in turn, each within ±1. One thread at a
    /// time may call it, beside the main thread; it neither allocates nor locks.
    /// </summary>
    public void Render(Span<float> samples) => _bus.Render(samples, _playbacks, Clock, _isPaused);

    internal Playback Play(AudioClip clip, float volume, MixerGroup? group)
    {
        var playback = new Playback(clip, volume, group, Clock);
        _playbacks = [.. _playbacks.Where(old => !old.IsLongOver(Clock)), playback];
        onPlay?.Invoke(clip);
        return playback;
    }

    internal void Advance()
    {
        if (!IsPaused)
            Volatile.Write(ref _clock, _clock + Time.RealDelta);

        _transitionElapsed += Time.RealDelta;
        var share = _transitionElapsed < _transitionSeconds ? _transitionElapsed / _transitionSeconds : 1;
        foreach (var (group, from, to) in _transition)
            group.Volume = float.Lerp(from, to, share);

        if (share == 1)
            _transition = [];
    }
}
