using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>
/// A node of the scene tree: a named rectangle with children. A tree is inert while it is being built, and comes to
/// life when it is added to a loaded scene.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject() => Name = GetType().Name;

    /// <summary>What logs and tests call the object; its type's name unless given another.</summary>
    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children, back to front. An initialiser adds to those the constructor made.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init => Add([.. value]);
    }

    /// <summary>The object's own switch. While it is off, the whole subtree is hidden and its hooks rest.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in a loaded scene with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene the object is in; none when it is kept across loads or not yet placed.</summary>
    public Scene? Scene => FindAbove<Scene>();

    internal bool IsDoomed { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public T Add<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    [OverloadResolutionPriority(-1)]
    public void Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    /// <summary>Moves the object in front of the children that <paramref name="parent"/> has.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = false)
    {
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        if (keepWorldPosition)
            WorldPosition = worldPosition;

        RefreshActivity();
    }

    /// <summary>Takes the object out of its scene so that it survives scene loads.</summary>
    public void KeepAcrossLoads() => SetParent(Stage.Root);

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Stage.Doom(this);
    }

    /// <summary>The nearest <typeparamref name="T"/> among this object and its ancestors.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything under it, active or not, parents before their children.</summary>
    public List<SceneObject> Subtree()
    {
        var objects = new List<SceneObject>();
        Collect(this);
        return objects;

        void Collect(SceneObject node)
        {
            objects.Add(node);
            node._children.ForEach(Collect);
        }
    }

    /// <summary>The object's path from its scene, for messages.</summary>
    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new() { Name = "Stage", IsActiveInScene = true };

    /// <summary>Adds a scene whose hooks wait until <paramref name="beforeHooks"/> has run.</summary>
    internal void AddScene(Scene scene, Action beforeHooks)
    {
        SceneObject node = scene;
        node.Parent = this;
        _children.Add(node);
        node.MarkActivity();
        beforeHooks();
        node.RunActivityHooks();
    }

    internal void DestroyNow()
    {
        // Everything is disabled before anything is destroyed, so a disable hook still finds its neighbours.
        Active = false;
        foreach (var node in Subtree().Where(node => node.IsAlive))
        {
            node.IsAlive = false;
            (node as Component)?.NotifyDestroyed();
        }

        Detach();
    }

    /// <summary>Called when a child was added, removed, switched or resized.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Invalidate();
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree is marked before any hook runs, so that a hook sees one consistent state.
    private void RefreshActivity()
    {
        if (MarkActivity())
            RunActivityHooks();
    }

    private bool MarkActivity()
    {
        var active = Active && IsAlive && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        Stage.Invalidate();
        foreach (var child in _children)
            child.MarkActivity();

        return true;
    }

    private void RunActivityHooks()
    {
        (this as Component)?.SyncHooks();
        foreach (var child in _children.ToArray())
            child.RunActivityHooks();
    }
}
