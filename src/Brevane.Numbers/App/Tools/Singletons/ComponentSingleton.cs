namespace Brevane.Tools;

/// <summary>A component of which a scene holds one. A later duplicate destroys itself.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    private static T? _instance;

    /// <summary>The registered component, else an active one in the loaded scene, else none.</summary>
    public static T? Instance => HasInstance ? _instance : _instance = Stage.Find<T>();

    /// <summary>The instance, for code that runs only while it exists.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Whether a live component is registered; never looks for one.</summary>
    public static bool HasInstance => _instance is { IsAlive: true };

    public static bool IsDontDestroy { get; private set; }

    public bool IsInstance => CheckInstance();

    /// <summary>Whether the instance is kept across scene loads from its creation on.</summary>
    protected virtual bool OutlivesScenes => false;

    /// <summary>Whether this component is the instance, which it becomes if there is none.</summary>
    public bool CheckInstance()
    {
        if (!HasInstance)
            _instance = (T)this;

        return ReferenceEquals(_instance, this);
    }

    public void SetDontDestroy()
    {
        KeepAcrossLoads();
        IsDontDestroy = true;
    }

    protected override void OnCreated()
    {
        if (!IsInstance)
            Destroy();
        else if (OutlivesScenes)
            SetDontDestroy();
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }
}
