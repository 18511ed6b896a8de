/*
 * Keeps defaults, fetched values and activated values in one state that is saved at each change.
 * Fetch renews only the fetched set, or reuses it while it is young enough, and Activate makes
 * that set the one that lookups try before the defaults. Info turns pending at the start of a
 * fetch and is settled just before the caller hears the outcome.
 */
using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>Remote values as the backend serves them.</summary>
public sealed class RemoteValuesClient(IBackendClient backend) : IRemoteValues
{
    /// <summary>The preference that holds the client's values and the time of its last fetch.</summary>
    public const string PreferenceKey = "remote_values";

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public IReadOnlyList<string> Keys => [.. State.Defaults.Keys.Union(State.Activated.Keys)];

    private RemoteValuesState State => field ??= RemoteValuesState.Load();

    public string GetValue(string key) =>
        State.Activated.GetValueOrDefault(key) ?? State.Defaults.GetValueOrDefault(key) ?? "";

    public bool HasRemoteValue(string key) => State.Activated.ContainsKey(key);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        State.Defaults = new(defaults);
        State.Save();
    }

    public void Fetch(TimeSpan cacheLifetime, Action<FetchOutcome> onDone)
    {
        Info = new(FetchStatus.Pending, State.FetchTime);

        // A fetch from the future means that the clock went back, and its age is unknown.
        var age = Time.UtcNow - State.FetchTime;
        // With a lifetime of 12 hours, a fetch 3 hours old is reused and one exactly 12 hours old
        // is not. A lifetime of zero always asks the backend.
        if (age >= TimeSpan.Zero && age < cacheLifetime)
            Dispatcher.Post(() => onDone(Succeed()));
        else
            backend.Send(new GetRemoteValuesRequest(), result => onDone(Take(result)));
    }

    public void Activate(Action onDone)
    {
        // Both properties now share one dictionary. The next fetch replaces Fetched instead of
        // changing it, so the activated values stay as they are.
        State.Activated = State.Fetched;
        State.Save();
        Dispatcher.Post(onDone);
    }

    private FetchOutcome Take(BackendResult<Dictionary<string, string>> result)
    {
        if (!result.IsSuccess)
        {
            Log.Error($"RemoteValuesClient -> Fetch -> {result.Refusal.Message}");
            // The time and values of the last success stay, so Activate can still use them.
            Info = new(FetchStatus.Failure, State.FetchTime, FetchFailureReason.Error);
            return FetchOutcome.Failed;
        }

        State.Fetched = result.Answer;
        State.FetchTime = Time.UtcNow;
        State.Save();
        return Succeed();
    }

    private FetchOutcome Succeed()
    {
        Info = new(FetchStatus.Success, State.FetchTime);
        return FetchOutcome.Completed;
    }
}
