using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The desktop's client of the backend's own social network.</summary>
/// <param name="server">The backend's address, unless it is the embedded one.</param>
internal sealed class SocialNetwork(BackendLine line, Uri? server) : ISocialNetwork
{
    private readonly SecretFile _file = new("social-login.json");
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

        Ask(token, "me", result =>
        {
            if (result.Refusal?.Error == BackendError.NotLoggedIn && ReferenceEquals(Token, token))
                LogOut();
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

    private SocialToken? ReadStoredToken()
    {
        if (_file.Read() is not { } text)
            return null;

        try
        {
            var stored = Wire.Read<StoredLogin>(Encoding.UTF8.GetBytes(text));
            return stored.Server == server && stored.Token.ExpiresAt > Time.UtcNow ? stored.Token : null;
        }
        catch (JsonException)
        {
            Log.Warning("SocialNetwork -> the stored login is damaged and was ignored");
            return null;
        }
    }

    /// <summary>A token with the backend that issued it, so that it is never shown to another.</summary>
    private sealed record StoredLogin(Uri? Server, SocialToken Token);
}
