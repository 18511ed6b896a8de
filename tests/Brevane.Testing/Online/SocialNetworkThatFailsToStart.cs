/*
 * Forwards to the network it wraps, except for the start, which throws before that network is
 * reached.
 */
using Brevane.Backend;
using Brevane.Platform;

namespace Brevane.Testing;

/// <summary>The real social network, except that its start throws and so never ends.</summary>
public sealed class SocialNetworkThatFailsToStart(ISocialNetwork network) : ISocialNetwork
{
    public bool IsInitialized => network.IsInitialized;

    public SocialToken? Token => network.Token;

    /// <summary>
    /// The exception reaches the caller directly, and neither callback is kept or called.
    /// IsInitialized still reports the wrapped network's own state, which this call leaves as it
    /// was.
    /// </summary>
    public void Initialize(Action onDone, Action<bool> onGameShown) =>
        throw new InvalidOperationException("The social network failed to start.");

    public void ActivateApp() => network.ActivateApp();

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult<SocialToken>> onDone) =>
        network.LogIn(permissions, onDone);

    public void LogOut() => network.LogOut();

    public void Query(string path, Action<SocialResult<string>> onDone) => network.Query(path, onDone);
}
