namespace Brevane.Testing;

/// <summary>Preferences that last as long as the object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
    }
}
