using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The social network as the game sees it. Every answer comes later, on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>The login, if there is one. It lasts across runs.</summary>
    SocialToken? Token { get; }

    /// <param name="onGameShown">Told false when the network's dialog covers the game, and true afterwards.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    /// <summary>
    /// Tells the network that the game is in use. A login that it no longer honours is forgotten for this run.
    /// </summary>
    void ActivateApp();

    /// <summary>Asks the player to log in and to grant the permissions.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult<SocialToken>> onDone);

    void LogOut();

    /// <summary>Reads from the network by path, and answers with JSON text.</summary>
    void Query(string path, Action<SocialResult<string>> onDone);
}
