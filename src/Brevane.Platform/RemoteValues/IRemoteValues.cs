namespace Brevane.Platform;

/// <summary>
/// Texts by key that the operator can change without a new build. Fetched values lie ready until they are activated,
/// and from then on hide the defaults. Every answer comes in a later frame.
/// </summary>
public interface IRemoteValues
{
    FetchInfo Info { get; }

    /// <summary>The keys of the defaults, then those that only the activated values have.</summary>
    IReadOnlyList<string> Keys { get; }

    /// <summary>The activated value, else the default, else an empty text.</summary>
    string GetValue(string key);

    /// <summary>Whether the key's value is the server's: whether the activated values hold it.</summary>
    bool HasRemoteValue(string key);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="cacheLifetime">A successful fetch younger than this is reused, also from an earlier run.</param>
    void Fetch(TimeSpan cacheLifetime, Action<FetchOutcome> onDone);

    void Activate(Action onDone);
}
