namespace Brevane.Engine;

/// <summary>
/// The tree of everything that exists: the loaded scene, and beside it the objects kept across loads.
/// </summary>
public static class Stage
{
    public static SceneObject Root => field ??= SceneObject.CreateRoot();

    /// <summary>Whether anything in the picture has changed since it was last drawn.</summary>
    public static bool IsDirty { get; internal set; }

    private static List<Component> Running => field ??= [];

    private static Queue<SceneObject> Doomed => field ??= [];

    /// <summary>The first active object of a type, if there is one. It searches the whole tree.</summary>
    public static T? Find<T>() where T : SceneObject => Find<T>(Root);

    public static void Invalidate() => IsDirty = true;

    internal static void Enlist(Component component)
    {
        if (component.IsListed)
            return;

        component.IsListed = true;
        Running.Add(component);
    }

    internal static void Doom(SceneObject target) => Doomed.Enqueue(target);

    internal static void UpdateComponents()
    {
        // Hooks may enlist more components, so these loops go by index.
        var running = Running;
        for (var i = 0; i < running.Count; i++)
            running[i].RunFirstFrame();

        for (var i = 0; i < running.Count; i++)
            running[i].RunFrame();

        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void Broadcast(Action<Component> signal)
    {
        foreach (var component in Root.Subtree().OfType<Component>().Where(component => component.IsActiveInScene))
            Faults.Contain(component, signal);
    }

    private static T? Find<T>(SceneObject node) where T : SceneObject
    {
        if (!node.IsActiveInScene)
            return null;

        if (node is T match)
            return match;

        foreach (var child in node.ChildSpan)
        {
            if (Find<T>(child) is { } found)
                return found;
        }

        return null;
    }
}
