/*
 * Turns scene signals and the component's own application callbacks into instance events, so that
 * an object which is no component can subscribe to them. The scene handlers are attached on the
 * first frame and detached on destruction, while the application callbacks are overrides and need
 * no subscription. Each handler traces first and then raises its event; RoutineExecutor relies on
 * the unload event to stop a scene's routines.
 */
namespace Brevane.Tools;

/// <summary>Republishes the engine's application and scene signals as events, for plain controllers.</summary>
public sealed class LifecycleRelay : BoundCreatedComponentSingleton<LifecycleRelay>
{
    public event Action<Scene>? onSceneLoaded;

    public event Action<Scene>? onSceneUnloaded;

    public event Action? onSceneChanged;

    /// <summary>Raised with true when the application pauses and with false when it resumes.</summary>
    public event Action<bool>? onApplicationPause;

    public event Action<bool>? onApplicationFocus;

    public event Action? onApplicationQuit;

    public static bool EnableLogs { get; set; }

    protected override bool OutlivesScenes => true;

    /// <summary>
    /// Scene signals raised before the first frame don't reach the listeners.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Scenes.onLoaded += OnSceneLoaded;
        Scenes.onUnloaded += OnSceneUnloaded;
        Scenes.onActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroyed()
    {
        // The base clears the instance only if it is this object. The handlers below are removed
        // in either case, or Scenes would go on calling a destroyed relay; removing one that was
        // never added does nothing.
        base.OnDestroyed();
        Scenes.onLoaded -= OnSceneLoaded;
        Scenes.onUnloaded -= OnSceneUnloaded;
        Scenes.onActiveChanged -= OnActiveSceneChanged;
    }

    protected override void OnApplicationPause(bool paused)
    {
        Trace($"OnApplicationPause -> pauseStatus = '{paused}'");
        onApplicationPause?.Invoke(paused);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        Trace($"OnApplicationFocus -> hasFocus = '{focused}'");
        onApplicationFocus?.Invoke(focused);
    }

    protected override void OnApplicationQuit()
    {
        // Sets IsQuit before the listeners run, so that one which asks for Instance can't make a
        // new relay.
        base.OnApplicationQuit();
        Trace("OnApplicationQuit");
        onApplicationQuit?.Invoke();
    }

    private static void Trace(string detail)
    {
        if (EnableLogs)
            Log.Message($"LifecycleRelay -> {detail}");
    }

    private void OnSceneLoaded(Scene scene)
    {
        Trace($"OnSceneLoaded -> scene = '{scene.Name}'");
        onSceneLoaded?.Invoke(scene);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        Trace($"OnSceneUnloaded -> scene = '{scene.Name}'");
        onSceneUnloaded?.Invoke(scene);
    }

    private void OnActiveSceneChanged(Scene? previous, Scene current)
    {
        Trace($"OnActiveSceneChanged -> sceneA = '{previous?.Name}' sceneB = '{current.Name}'");
        onSceneChanged?.Invoke();
    }
}
