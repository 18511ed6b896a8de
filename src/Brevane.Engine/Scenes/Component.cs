namespace Brevane.Engine;

/// <summary>
/// A scene object with behaviour. Its constructor builds its children and touches nothing else; the hooks do the
/// rest. Objects may be added, switched and destroyed from within any hook.
/// </summary>
public abstract class Component : SceneObject
{
    private List<Routine>? _routines;
    private bool _wasCreated;
    private bool _hadFirstFrame;

    /// <summary>Switches this component's own hooks, leaving its children and its routines alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_wasCreated)
                SyncHooks();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the stage has this component in its frame list.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait, and on from there until it ends, is stopped, or
    /// this component becomes inactive. On an inactive component it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsActiveInScene)
            return routine;

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Runs once, when the component is first active. Parents come before their children.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the component's first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, and only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs whichever hooks bring the component up to date; hooks may call it again.</summary>
    internal void SyncHooks()
    {
        if (IsActiveInScene && !_wasCreated)
        {
            _wasCreated = true;
            Faults.Contain(this, static self => self.OnCreated());
        }

        if (!IsActiveInScene)
            _routines?.ForEach(static routine => routine.Stop());

        if (IsRunning == (IsActiveInScene && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Enlist(this);
            Faults.Contain(this, static self => self.OnEnabled());
        }
        else
        {
            Faults.Contain(this, static self => self.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !IsRunning || IsDoomed)
            return;

        _hadFirstFrame = true;
        Faults.Contain(this, static self => self.OnFirstFrame());
    }

    internal void RunFrame()
    {
        if (IsRunning && _hadFirstFrame)
            Faults.Contain(this, static self => self.OnFrame());
    }

    internal void NotifyDestroyed()
    {
        if (_wasCreated)
            Faults.Contain(this, static self => self.OnDestroyed());
    }
}
