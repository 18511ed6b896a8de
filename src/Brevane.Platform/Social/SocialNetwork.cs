using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The desktop's client of the backend's own social network.</summary>
/// <param name="server">The backend's address, unless it is the embedded one.</param>
internal sealed class SocialNetwork(BackendLine line, Uri? server) : ISocialNetwork
{
    private readonly SecretFile _file = new("social-login.json", text => Parse(text) is not null);
    private Action<bool>? _onGameShown;
    private SocialLogin? _login;

    public bool IsInitialized { get; private set; }

    public SocialToken? Token { get; private set; }

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        _onGameShown = onGameShown;
        Dispatcher.Post(() =>
        {
            Token ??= ReadStoredToken();
            IsInitialized = true;
            ActivateApp();
            onDone();
        });
    }

    public void ActivateApp()
    {
        if (Token is not { } token)
            return;

        // The file stays: a backend that has lost its data, and doesn't know the login for now, may get it back.
        Ask(token, "me", result =>
        {
            if (result.Refusal?.Error == BackendError.NotLoggedIn && ReferenceEquals(Token, token))
                Token = null;
        });
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult<SocialToken>> onDone)
    {
        if (_login is not null)
        {
            Dispatcher.Post(() => onDone(new(Error: "Another login is under way.")));
            return;
        }

        _login = new SocialLogin(line, permissions);
        _login.onFinished += result =>
        {
            _login = null;
            if (result.Value is { } token)
                Store(token);

            _onGameShown?.Invoke(true);
            onDone(result);
        };

        new SocialLoginDialog(_login).KeepAcrossLoads();
        _onGameShown?.Invoke(false);
    }

    public void LogOut()
    {
        Token = null;
        _file.Delete();
    }

    public void Query(string path, Action<SocialResult<string>> onDone)
    {
        if (Token is { } token)
            Ask(token, path, result => onDone(new(result.Answer?.ToJsonString(), result.Refusal?.ToString())));
        else
            Dispatcher.Post(() => onDone(new(Error: "Nobody is logged in.")));
    }

    private void Ask(SocialToken token, string path, Action<BackendResult<JsonObject>> onDone) => line.Run(
        (connection, cancel) => connection.SendAsync(new QuerySocialNetworkRequest(token.Text, path), token: cancel),
        onDone);

    private void Store(SocialToken token)
    {
        Token = token;
        _file.Write(JsonSerializer.Serialize(new StoredLogin(server, token), Wire.Json));
    }

    private static StoredLogin? Parse(string text)
    {
        try
        {
            return Wire.Read<StoredLogin>(Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private SocialToken? ReadStoredToken() =>
        _file.Read() is { } text && Parse(text) is { } stored && stored.Server == server
        && stored.Token.ExpiresAt > Time.UtcNow
            ? stored.Token
            : null;

    /// <summary>A token with the backend that issued it, so that it is never shown to another.</summary>
    private sealed record StoredLogin(Uri? Server, SocialToken Token);
}
