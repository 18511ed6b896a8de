namespace Brevane.Testing;

/// <summary>
/// What a device's store holds between runs: the values that a run's saves committed, or that a test put there, as
/// it would edit the file.
/// </summary>
public sealed class MemoryPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Whether the disk is full, so that a save writes nothing and says so.</summary>
    public bool IsFull { get; set; }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();
}
