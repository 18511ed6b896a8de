using Brevane.Engine.Injection;

namespace Brevane.Engine;

/// <summary>Loads the game's scenes by build index, one at a time.</summary>
public static class Scenes
{
    private static IReadOnlyList<Func<Scene>>? _builders;
    private static Container? _projectContainer;
    private static Container? _sceneContainer;
    private static SceneLoad? _load;

    public static event Action<Scene>? onLoaded;

    public static event Action<Scene>? onUnloaded;

    /// <summary>Raised with the old scene, if there was one, and the new one.</summary>
    public static event Action<Scene?, Scene>? onActiveChanged;

    /// <summary>The loaded scene; none before the first load and after the run.</summary>
    public static Scene? Active { get; private set; }

    /// <summary>Begins to replace the loaded scene. A load that is still under way is given up.</summary>
    public static SceneLoad Load(int buildIndex) => _load = new SceneLoad(buildIndex);

    /// <summary>Adds an object to the loaded scene, or keeps it across loads while there is none.</summary>
    public static T Add<T>(T sceneObject) where T : SceneObject => (Active ?? Stage.Root).Add(sceneObject);

    internal static void Begin(IReadOnlyList<Func<Scene>> builders, Container projectContainer)
    {
        _builders = builders;
        _projectContainer = projectContainer;
        Activate(Build(0));
    }

    internal static void AdvanceLoad()
    {
        if (_load is not { } load)
            return;

        if (load.Scene is null)
        {
            load.Scene = Build(load.BuildIndex);
        }
        else if (load.AllowsActivation)
        {
            _load = null;
            Activate(load.Scene);
            load.IsDone = true;
        }
    }

    internal static void End()
    {
        if (Active is not { } scene)
            return;

        scene.DestroyNow();
        _sceneContainer?.Dispose();
        Active = null;
        Faults.Contain(() => onUnloaded?.Invoke(scene));
    }

    private static Scene Build(int buildIndex)
    {
        var scene = (_builders ?? throw new InvalidOperationException("No game is running."))[buildIndex]();
        scene.BuildIndex = buildIndex;
        return scene;
    }

    private static void Activate(Scene scene)
    {
        var previous = Active;
        End();

        Active = scene;
        var container = _sceneContainer = new Container(_projectContainer);
        Stage.Root.AddScene(scene, beforeHooks: () => container.Build(scene.Installers, scene.Subtree()));
        Faults.Contain(() => onActiveChanged?.Invoke(previous, scene));
        Faults.Contain(() => onLoaded?.Invoke(scene));
    }
}
