namespace Brevane.Tools;

/// <summary>Hands out interface objects and takes them back for reuse.</summary>
/// <param name="baseItem">Builds a new object.</param>
/// <param name="parentRoot">Where objects go unless a caller names another parent, and where free ones wait.</param>
public sealed class PoolManager<T>(Func<T> baseItem, SceneObject parentRoot) where T : SceneObject
{
    private readonly List<T> _usedObjects = [];
    private readonly Queue<T> _createdObjects = [];

    /// <summary>The objects that are handed out, oldest first.</summary>
    public IReadOnlyList<T> UsedItems => _usedObjects;

    /// <summary>Makes sure that this many inactive objects are free.</summary>
    public void CreateObjects(int count)
    {
        var items = Enumerable.Range(0, Math.Max(count, 0)).Select(_ => GetObject(enable: false)).ToList();
        items.ForEach(item => EnqueueCreatedObject(item, disable: true, resetParent: false));
    }

    public T GetObject(bool enable = true) => GetObject(parentRoot, enable);

    public T GetObject(SceneObject parent, bool enable = true) => GetObject(baseItem, parent, enable);

    /// <summary>The object that has been free longest, put back to its anchor; or else a new one.</summary>
    public T GetObject(Func<T> template, SceneObject parent, bool enable = true)
    {
        if (_createdObjects.TryDequeue(out var item) && item.IsAlive)
            (item.Position, item.Scale, item.Rotation) = (Vector2.Zero, 1, 0);
        else
            item = template();

        item.SetParent(parent);
        if (enable)
            item.Active = true;

        _usedObjects.Add(item);
        return item;
    }

    /// <summary>Takes back every object that is handed out.</summary>
    public void ClearUsedObjects(bool disable = true, bool resetParents = true)
    {
        _usedObjects.ForEach(item => Free(item, disable, resetParents));
        _usedObjects.Clear();
    }

    /// <summary>Takes one object back.</summary>
    public void EnqueueCreatedObject(T item, bool disable = true, bool resetParent = true)
    {
        _usedObjects.Remove(item);
        Free(item, disable, resetParent);
    }

    public void DisableCreatedObjects()
    {
        foreach (var item in _createdObjects)
            item.Active = false;
    }

    private void Free(T item, bool disable, bool resetParent)
    {
        if (!item.IsAlive)
            return;

        if (disable)
            item.Active = false;

        if (resetParent)
            item.SetParent(parentRoot, keepWorldPosition: true);

        if (!_createdObjects.Contains(item))
            _createdObjects.Enqueue(item);
    }
}
