namespace Brevane.Tools;

/// <summary>
/// Hosts routines for code that has no scene object or must outlive it. A global routine survives every scene load;
/// a local one stops when the scene of its target is unloaded.
/// </summary>
public sealed class RoutineExecutor : BoundCreatedComponentSingleton<RoutineExecutor>, IDisposable
{
    private readonly Dictionary<int, List<Routine>> _localCoroutines = [];
    private readonly Lock _queueLock = new();
    private List<Action> _backlog = new(8);
    private List<Action> _actions = new(8);

    protected override bool OutlivesScenes => true;

    /// <returns>The routine; none while the application quits.</returns>
    public static Routine? GlobalExecute(IEnumerator<Wait> routine) => Instance?.StartRoutine(routine);

    /// <returns>The routine; none while the application quits.</returns>
    public static Routine? LocalExecute(IEnumerator<Wait> routine, SceneObject targetObject)
    {
        if (Instance is not { } host)
            return null;

        var scene = targetObject.Scene;
        var handle = host.StartRoutine(routine);
        if (scene is not null)
            host.Record(handle, scene.BuildIndex);

        return handle;
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Runs an action after some seconds of scaled time, and no sooner than the next frame.</summary>
    /// <param name="targetObject">When given, the action is dropped if this object is gone by then.</param>
    public static Routine? Perform(Action action, float delay, SceneObject? targetObject = null) =>
        Perform(action, delay > 0 ? Wait.Seconds(delay) : Wait.Frame, targetObject);

    public static Routine? Perform(Action action, Wait waiter, SceneObject? targetObject = null) =>
        targetObject is { IsAlive: true }
            ? LocalExecute(WaitThen(waiter, action, targetObject), targetObject)
            : GlobalExecute(WaitThen(waiter, action, targetObject: null));

    /// <summary>Queues an action for the next frame. Any thread may call it.</summary>
    public static void RunOnMainThread(Action action)
    {
        if (Instance is not { } host)
            return;

        lock (host._queueLock)
            host._backlog.Add(action);
    }

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay) => lifecycleRelay.onSceneUnloaded += OnSceneUnloaded;

    public void Dispose()
    {
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onSceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnFrame()
    {
        lock (_queueLock)
            (_backlog, _actions) = (_actions, _backlog);

        _actions.ForEach(Faults.Contain);
        _actions.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Dispose();
    }

    private static IEnumerator<Wait> WaitThen(Wait waiter, Action action, SceneObject? targetObject)
    {
        yield return waiter;
        if (targetObject is null or { IsAlive: true })
            action();
    }

    private void Record(Routine routine, int buildIndex)
    {
        if (!_localCoroutines.TryGetValue(buildIndex, out var routines))
            _localCoroutines[buildIndex] = routines = [];

        routines.RemoveAll(old => !old.IsRunning);
        routines.Add(routine);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (_localCoroutines.Remove(scene.BuildIndex, out var routines))
            routines.ForEach(Stop);
    }
}
