/*
 * Acts as one logged-in player against a backend, without a game. LogInAsync creates the player
 * from the session that a device login returns, and every later request passes through SendAsync,
 * which adds that session's ticket. Scores go out as plain requests, while the boards are read
 * through RunAsync, which runs a named script and turns its answer into a typed result.
 */
using Brevane.Backend;
using Brevane.PlayFab;

namespace Brevane.Testing;

/// <summary>A player who talks to a backend directly, with no game around them.</summary>
public sealed class BackendPlayer(BackendConnection connection, Session session)
{
    public const string Password = "correct horse";
    public const string Weekly = PlayFabController.LeaderboardWeeklyName;

    public static readonly PlayerProfileViewConstraints WholeProfile = new(ShowDisplayName: true, ShowAvatarUrl: true);

    public Session Session => session;

    public string Id => session.PlayerId;

    /// <param name="deviceId">A new device unless given.</param>
    public static async Task<BackendPlayer> LogInAsync(
        BackendConnection connection, string? deviceId = null, bool create = true)
    {
        var login = new LoginWithDeviceIdRequest(
            BackendSettings.DefaultTitleId, deviceId ?? Secrets.NewSecret(), "Test phone", "Test system", create);
        // No ticket exists yet, so this goes straight to the connection.
        return new BackendPlayer(connection, await connection.SendAsync(login));
    }

    public Task<T> SendAsync<T>(IRequest<T> request) => connection.SendAsync(request, session.Ticket);

    public Task AddScoreAsync(int value) => SendAsync(new UpdatePlayerStatisticsRequest([new(Weekly, value)]));

    public Task<Board> GetTopAsync(int count = BoardQuery.MaxRows, int? version = null) => RunAsync<Board>(
        RunScriptRequest.GetLeaderboard, new GetLeaderboardArguments(Weekly, count, version, WholeProfile));

    public Task<LeaderboardStatsData> GetWeeksAsync() => RunAsync<LeaderboardStatsData>(
        RunScriptRequest.GetPlayerLeaderboard, new GetPlayerLeaderboardArguments(Weekly, 2));

    /// <summary>Acts as the game does after a social login: links the profile and takes its name and picture.</summary>
    public async Task<SocialToken> JoinSocialNetworkAsync(string name, bool sharesFriends = true)
    {
        // Without shared friends the token carries the profile permission alone, which the picture
        // query below still uses.
        var permissions = sharesFriends ? SocialPermissions.All : [SocialPermissions.Profile];
        var token = await SendAsync(new LoginToSocialNetworkRequest(name, Password, permissions));
        var profile = await SendAsync(new QuerySocialNetworkRequest(token.Text, "me/?fields=picture"));

        // Linking needs the token from the login above; the name and picture are then set by
        // separate requests.
        await SendAsync(new LinkSocialAccountRequest(token.Text, ForceLink: true));
        await SendAsync(new UpdateDisplayNameRequest(name));
        // If a step below the profile is missing, the null becomes an empty text and the request
        // is still sent.
        await SendAsync(new UpdateAvatarUrlRequest($"{profile["picture"]?["data"]?["url"]}"));
        return token;
    }

    private async Task<T> RunAsync<T>(string script, object arguments)
        where T : class
    {
        var answer = await SendAsync(RunScriptRequest.Recorded(script, arguments));
        // An answer that reads as null ends here with the script and type named, so callers
        // needn't check for it.
        return answer.Read<T>() ?? throw new InvalidDataException($"{script} returned no {typeof(T).Name}.");
    }
}
