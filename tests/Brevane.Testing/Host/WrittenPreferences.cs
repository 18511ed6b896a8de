namespace Brevane.Testing;

/// <summary>
/// A headless game's preferences, written through to a real file as the desktop writes them. A save is durable once
/// both have it.
/// </summary>
public sealed class WrittenPreferences(IPreferenceStore memory, IPreferenceStore file) : IPreferenceStore
{
    public object? Get(string key) => memory.Get(key);

    public void Set(string key, object value)
    {
        memory.Set(key, value);
        file.Set(key, value);
    }

    public void Delete(string key)
    {
        memory.Delete(key);
        file.Delete(key);
    }

    public void DeleteAll()
    {
        memory.DeleteAll();
        file.DeleteAll();
    }

    public bool Save() => memory.Save() & file.Save();
}
