using Brevane.Backend;
using Brevane.Platform;

namespace Brevane.Testing;

/// <summary>The real social network, whose start waits until the test lets it go on, or throws.</summary>
public sealed class HeldSocialNetwork(ISocialNetwork network, bool failsToStart = false) : ISocialNetwork
{
    private Action? _start;

    public bool IsInitialized => network.IsInitialized;

    public SocialToken? Token => network.Token;

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        if (failsToStart)
            throw new InvalidOperationException("The social network failed to start.");

        _start = () => network.Initialize(onDone, onGameShown);
    }

    /// <summary>Lets the start that waits go on; it ends in the next frame.</summary>
    public void Start() => _start?.Invoke();

    public void ActivateApp() => network.ActivateApp();

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult<SocialToken>> onDone) =>
        network.LogIn(permissions, onDone);

    public void LogOut() => network.LogOut();

    public void Query(string path, Action<SocialResult<string>> onDone) => network.Query(path, onDone);
}
