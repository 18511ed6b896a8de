namespace Brevane.Engine;

/// <summary>
/// Preferences read once and kept in memory, where each change waits for a save to write it. A store says how its
/// saves write; one that throws leaves every change waiting for the next save.
/// </summary>
public abstract class BufferedPreferenceStore(Dictionary<string, object> values) : IPreferenceStore
{
    private readonly Dictionary<string, object?> _unsaved = [];
    private bool _wasEmptied;

    /// <summary>Whether a save would have something to write.</summary>
    protected bool HasUnsaved => _unsaved.Count > 0 || _wasEmptied;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            _unsaved[key] = values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            _unsaved[key] = null;
    }

    public void DeleteAll()
    {
        values.Clear();
        _unsaved.Clear();
        _wasEmptied = true;
    }

    public abstract bool Save();

    /// <param name="write">
    /// Is given whether everything was deleted first, and then each key that changed with its value, or null for a
    /// key that was deleted.
    /// </param>
    protected void WriteUnsaved(Action<bool, Dictionary<string, object?>> write)
    {
        write(_wasEmptied, _unsaved);
        _unsaved.Clear();
        _wasEmptied = false;
    }
}
