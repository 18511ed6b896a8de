namespace Brevane.Engine.Animation;

/// <summary>Plays one of its named states at a time, and tells code of the events on the state's time line.</summary>
public sealed class Animator : Component
{
    private Sequence? _playing;

    public event Action<string>? onEvent;

    public Dictionary<string, AnimationClip> States { get; } = [];

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string? EntryState { get; init; }

    /// <summary>Plays a state from its beginning. An animator that isn't running ignores it.</summary>
    public void Play(string state)
    {
        if (!IsRunning)
            return;

        _playing?.Kill();
        _playing = new Sequence(this);
        var clip = States[state];
        clip.Build(_playing);
        foreach (var (at, name) in clip.Events)
            _playing.InsertCallback(at, () => onEvent?.Invoke(name));
    }

    /// <summary>A trigger leads to the state of its name.</summary>
    public void SetTrigger(string trigger) => Play(trigger);

    protected override void OnEnabled()
    {
        if (EntryState is not null)
            Play(EntryState);
    }

    protected override void OnDisabled() => _playing?.Kill();
}
