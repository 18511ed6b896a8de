namespace Brevane.Testing;

/// <summary>
/// The preferences of one run, kept as the real store keeps them: read from the device at launch, changed in memory,
/// and written to the device only by a save, each save a commit. So a kill leaves on the device what was saved by
/// then, and nothing after.
/// </summary>
internal sealed class RunPreferences(MemoryPreferenceStore device) : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(device.Values);
    private readonly Dictionary<string, object?> _unsaved = [];
    private bool _wasEmptied;

    /// <summary>Raised after every commit.</summary>
    public event Action? onCommit;

    /// <summary>How many saves have written something since the launch.</summary>
    public int Commits { get; private set; }

    /// <summary>The commit right after which the process ends; none unless set.</summary>
    public int? LastCommit { get; set; }

    /// <summary>Whether the process has ended, so that nothing reaches the device any more.</summary>
    public bool HasEnded { get; set; }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            _unsaved[key] = _values[key] = value;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _unsaved[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unsaved.Clear();
        _wasEmptied = true;
    }

    public void Save()
    {
        if (HasEnded || (_unsaved.Count == 0 && !_wasEmptied))
            return;

        if (_wasEmptied)
            device.DeleteAll();

        foreach (var (key, value) in _unsaved)
        {
            if (value is null)
                device.Delete(key);
            else
                device.Set(key, value);
        }

        (_wasEmptied, HasEnded) = (false, ++Commits == LastCommit);
        _unsaved.Clear();
        onCommit?.Invoke();
        if (HasEnded)
            throw new ProcessEndedException();
    }
}
