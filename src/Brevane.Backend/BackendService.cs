using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brevane.Backend;

/// <summary>
/// The whole backend, behind whichever transport. Any thread may call it. Making it touches no file: the database is
/// opened by the first request that needs it.
/// </summary>
public sealed class BackendService : IDisposable
{
    /// <summary>The database's file, in the data folder.</summary>
    public const string FileName = "backend.db";

    private readonly Dictionary<string, Func<Call, object>> _routes = [];
    private readonly Database _database;
    private readonly SocialProfiles _profiles;
    private readonly PictureCache _pictures;
    private readonly Logins _logins;
    private readonly RemoteValuesFile _remoteValues;

    public BackendService(BackendSettings settings)
    {
        _database = new Database(Path.Combine(settings.DataFolder, FileName), settings);
        _profiles = new SocialProfiles(_database, settings);
        _pictures = new PictureCache(_database, _profiles);
        var accounts = new Accounts(_database, settings, _profiles);
        _logins = new Logins(_database, settings, accounts, _profiles);
        _remoteValues = new RemoteValuesFile(settings);
        var socialLogins = new SocialLogins(_database, settings, _profiles);
        var socialQueries = new SocialQueries(_profiles);
        var scores = new Scores(_database);
        var statistics = new Statistics(settings, scores);
        var leaderboards = new Leaderboards(settings, scores, accounts, _profiles);
        var events = new EventLog(_database, settings);
        var inventories = new Inventories(_database);

        ForAnyone<GetRemoteValuesRequest, Dictionary<string, string>>((_, _) => _remoteValues.Read());
        ForAnyone<LoginWithDeviceIdRequest, Session>((_, login) => _database.Transact(() => _logins.WithDevice(login)));
        ForAnyone<LoginWithSocialTokenRequest, Session>(
            (_, login) => _database.Transact(() => _logins.WithSocialToken(login)));
        ForAnyone<LoginToSocialNetworkRequest, SocialToken>((_, login) => socialLogins.LogIn(login));
        ForAnyone<QuerySocialNetworkRequest, JsonObject>(
            (call, query) => _database.Transact(() => socialQueries.Answer(query, call.Root)));

        ForPlayers<LinkDeviceIdRequest, Done>(_logins.LinkDevice);
        ForPlayers<LinkSocialAccountRequest, Done>(_logins.LinkSocialAccount);
        ForPlayers<UnlinkSocialAccountRequest, Done>(_logins.UnlinkSocialAccount);
        ForPlayers<GetAccountInfoRequest, AccountInfo>(accounts.GetInfo);
        ForPlayers<UpdateDisplayNameRequest, Done>(accounts.UpdateDisplayName);
        ForPlayers<UpdateAvatarUrlRequest, Done>(accounts.UpdateAvatarUrl);
        ForPlayers<UpdatePlayerStatisticsRequest, Done>(statistics.Update);
        ForPlayers<GetPlayerStatisticsRequest, List<StatisticValue>>(statistics.Get);
        ForPlayers<GetLeaderboardRequest, Board>(leaderboards.Top);
        ForPlayers<GetLeaderboardAroundPlayerRequest, Board>(leaderboards.AroundPlayer);
        ForPlayers<GetFriendLeaderboardRequest, Board>(leaderboards.FriendsTop);
        ForPlayers<GetFriendLeaderboardAroundPlayerRequest, Board>(leaderboards.FriendsAroundPlayer);
        ForPlayers<RunScriptRequest, ScriptAnswer>(new Scripts(statistics, leaderboards, events).Run);
        ForPlayers<WriteTitleEventRequest, Done>(events.WriteTitleEvent);
        ForPlayers<WritePlayerEventRequest, Done>(events.WritePlayerEvent);
        ForPlayers<GetInventoryRequest, List<Item>>(inventories.Get);
        ForPlayers<ConsumeItemRequest, Item>(inventories.Consume);
    }

    /// <summary>The paths of the requests that open a session or try a password, which a server must ration.</summary>
    public static IReadOnlyList<string> LoginPaths { get; } =
    [
        Wire.PathOf(typeof(LoginWithDeviceIdRequest)),
        Wire.PathOf(typeof(LoginWithSocialTokenRequest)),
        Wire.PathOf(typeof(LoginToSocialNetworkRequest)),
    ];

    /// <summary>How many profile pictures were drawn since the backend was made. Every other one was kept.</summary>
    public int PicturesDrawn => _pictures.Drawn;

    /// <summary>
    /// Reads the remote values and opens the database now, so that a broken file is found before the first player
    /// comes.
    /// </summary>
    /// <exception cref="BackendException">The remote values or the database can't be used.</exception>
    public void Open()
    {
        _remoteValues.Read();
        _database.Transact(() => new Done());
    }

    public Reply Handle(Call call)
    {
        try
        {
            if (call.Body.Length > Wire.MaxRequestBytes)
                return Reply.Refuse(Wire.TooLarge);

            return _routes.TryGetValue(call.Path, out var route) ? Reply.Answer(route(call)) : ServePicture(call);
        }
        catch (JsonException exception)
        {
            return Reply.Refuse(new Refusal(BackendError.BadRequest, $"The body is malformed: {exception.Message}"));
        }
        catch (BackendException exception)
        {
            return Reply.Refuse(exception.Refusal);
        }
    }

    /// <summary>Answers a call that needs no database, such as one for a picture that was drawn before.</summary>
    /// <returns>Null when the call must be handled.</returns>
    public Reply? AnswerAtOnce(Call call) =>
        call.Body.Length <= Wire.MaxRequestBytes && !_routes.ContainsKey(call.Path)
        && ProfileAt(call) is { } profile && _pictures.Kept(profile) is { } picture
            ? Picture(picture)
            : null;

    public void Dispose() => _database.Dispose();

    private void ForAnyone<TRequest, TAnswer>(Func<Call, TRequest, TAnswer> answer)
        where TRequest : IRequest<TAnswer>
        where TAnswer : class
    {
        _routes.Add(Wire.PathOf(typeof(TRequest)), call => answer(call, Wire.Read<TRequest>(call.Body.Span)));
    }

    /// <summary>Adds a request that needs a ticket, and runs as one transaction.</summary>
    private void ForPlayers<TRequest, TAnswer>(Func<Caller, TRequest, TAnswer> answer)
        where TRequest : IRequest<TAnswer>
        where TAnswer : class
    {
        ForAnyone<TRequest, TAnswer>((call, request) =>
            _database.Transact(() => answer(new Caller(_logins.Authenticate(call.Ticket), call.Root), request)));
    }

    private static string? ProfileAt(Call call) =>
        PictureAddress.ProfileAt(call.Root.AbsoluteUri + call.Path, call.Root);

    private static Reply Picture(byte[] picture) => new(HttpStatusCode.OK, "image/png", picture);

    private Reply ServePicture(Call call) =>
        ProfileAt(call) is { } profile && _pictures.Get(profile) is { } picture
            ? Picture(picture)
            : throw new BackendException(BackendError.NotFound, "There is nothing at this address.");
}
