namespace Brevane.Engine;

/// <summary>
/// Where a host keeps preferences. A value is an <see cref="int"/>, a <see cref="float"/> or a
/// <see cref="string"/>. No operation throws: a store that can't write logs an error and carries on in memory.
/// </summary>
public interface IPreferenceStore
{
    object? Get(string key);

    void Set(string key, object value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Makes the changes since the last save durable. Those that it can't write wait for the next save.</summary>
    /// <returns>Whether every change is durable now, so that what waits for them may follow.</returns>
    bool Save();
}
