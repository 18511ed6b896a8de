/*
 * Sets up a backend on a folder of its own and tests what holds over any transport: remote values,
 * refused requests, the database file, events and items. xUnit makes a new instance for each test
 * case and awaits InitializeAsync first, which passes the service to the derived class's
 * ConnectAsync; Connection throws until that is done. Requests go through Connection, while RunSql
 * opens the same database file directly to arrange or inspect what the requests don't cover.
 * RefusedAsync and NewPlayerAsync carry the steps that the tests share.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Brevane.Backend.Tests;

/// <summary>What the backend does however it is reached. Each transport derives from this and runs it all.</summary>
public abstract partial class BackendTests : IAsyncLifetime
{
    private const string Weekly = BackendPlayer.Weekly;

    /// <summary>
    /// Null until InitializeAsync has finished, which is why tests go through Connection.
    /// </summary>
    private BackendConnection? _connection;

    protected TestDevice Device { get; } = new();

    protected BackendConnection Connection => _connection ?? throw new InvalidOperationException("Not connected yet.");

    /// <summary>
    /// Built on first use and kept in the property's own field, so one test works with a single
    /// service.
    /// </summary>
    protected BackendService Backend =>
        field ??= new(new(Device.DataFolder, Device.Clock) { PasswordIterations = 1 });

    public async Task InitializeAsync() => _connection = await ConnectAsync(Backend);

    /// <summary>
    /// An override has to call this one or dispose of both itself. The connection goes first,
    /// because it took over the service, whose files lie in the device's folder.
    /// </summary>
    public virtual Task DisposeAsync()
    {
        Connection.Dispose();
        Device.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Remote_values_follow_the_file_and_need_no_database()
    {
        // Until the file was read once, there are no values to go on with.
        var path = Device.RemoteValuesPath;
        // The texts are an empty file, JSON cut off at two places, and sound JSON that is an array
        // instead of an object. The last action puts a folder where the file should be.
        Action[] breaks =
        [
            .. new[] { "", "{", """{"a":""", "[1]" }.Select(text => (Action)(() => File.WriteAllText(path, text))),
            () => Directory.CreateDirectory(path),
        ];
        foreach (var damage in breaks)
        {
            // Each round has to clear away what the one before left, since a file can't be written
            // over a folder, nor a folder made where a file stands.
            Mend();
            damage();
            var refusal = await RefusedAsync(
                BackendError.Unavailable, Connection.SendAsync(new GetRemoteValuesRequest()));
            Assert.StartsWith("remote-config.json can't be used", refusal.Message);
        }

        Mend();
        // Values that aren't strings come back as their JSON text, so 1.50 keeps its final zero
        // and the array keeps its spacing.
        File.WriteAllText(path, """{"a": "text", "b": 1.50, "c": true, "d": [{"Key": 1}]}""");
        Dictionary<string, string> values = new()
        {
            ["a"] = "text",
            ["b"] = "1.50",
            ["c"] = "true",
            ["d"] = """[{"Key": 1}]""",
        };
        Assert.Equal(values, await Connection.SendAsync(new GetRemoteValuesRequest()));

        // An edit that breaks it leaves the values read before.
        foreach (var damage in breaks)
        {
            Mend();
            damage();
            Assert.Equal(values, await Connection.SendAsync(new GetRemoteValuesRequest()));
        }

        // A missing file isn't a broken one: it means no values, so the ones read before are
        // dropped.
        Mend();
        Assert.Empty(await Connection.SendAsync(new GetRemoteValuesRequest()));
        // The pattern also covers the log files, so none of the requests above may have opened the
        // database.
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "backend.db*"));

        // File.Delete passes over a file that isn't there, so this works whatever state the path
        // is in.
        void Mend()
        {
            if (Directory.Exists(path))
                Directory.Delete(path);

            File.Delete(path);
        }
    }

    [Fact]
    public async Task Bad_bodies_are_refused_and_change_nothing()
    {
        // The 5 points are the mark that each refused request must leave untouched, and they set
        // up the overflow case below.
        var player = await NewPlayerAsync(score: 5);
        (string Path, string Body, BackendError Error)[] cases =
        [
            ("UpdatePlayerStatistics", "", BackendError.BadRequest),
            ("UpdatePlayerStatistics", "null", BackendError.BadRequest),
            ("UpdatePlayerStatistics", "{}", BackendError.BadRequest),
            ("UpdatePlayerStatistics", """{"Statistics": null}""", BackendError.BadRequest),
            ("UpdatePlayerStatistics", """{"Statistics": []}""", BackendError.BadRequest),
            ("UpdatePlayerStatistics", """{"Statistics": [null]}""", BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate("Weekly'; --", "1"), BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate(Weekly, "0"), BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate(Weekly, "-1"), BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate(Weekly, "1.5"), BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate(Weekly, $"{int.MaxValue - 5}"), BackendError.BadRequest),
            ("UpdatePlayerStatistics", AfterAGoodUpdate(Weekly, "1") + new string(' ', 20_000), BackendError.TooLarge),
            ("RunScript", Script("clearPlayerStatistic", "null"), BackendError.BadRequest),
            ("RunScript", Script("clearPlayerStatistic", "[]"), BackendError.BadRequest),
            ("RunScript", Script("grantCoins", "{}"), BackendError.NotFound),
            ("RunScript", Script("getLeaderboard", BoardArguments(count: 101, "null")), BackendError.BadRequest),
            ("RunScript", Script("getLeaderboard", BoardArguments(count: 1, "2147483647")), BackendError.BadRequest),

            ("RunScript", Script("getLeaderboard", BoardArguments(count: 1, "0")), BackendError.BadRequest),
            ("WritePlayerEvent", $$"""{"EventName": "big", "Body": {"x": "{{new string('<', 1000)}}"} }""",
                BackendError.BadRequest),
            // The script could work with half a surrogate pair, but its call can't be recorded.
            ("RunScript", Script("clearPlayerStatistic", $$"""{"statisticName": "{{Weekly}}", "x": "\ud800"}"""),
                BackendError.BadRequest),
            ("UpdateDisplayName", """{"DisplayName": "Ada\ud800"}""", BackendError.BadRequest),
            ("LoginToSocialNetwork", """{"Name": "Ada\udc00", "Password": "long enough", "Permissions": []}""",
                BackendError.BadRequest),
            ("NoSuchThing", "{}", BackendError.NotFound),
        ];

        // The board is checked before each request, so each round confirms that the case before it
        // changed nothing.
        foreach (var (path, body, error) in cases)
        {
            Assert.Equal([(player.Id, 0, 5)], RowsOf(await player.GetTopAsync()));
            // The body is posted as raw bytes, which lets through JSON that a typed request could
            // not produce.
            await RefusedAsync(
                error, Connection.PostAsync<Done>($"api/{path}", Encoding.UTF8.GetBytes(body), player.Session.Ticket));
        }

        // 5 + (int.MaxValue - 5) is exactly the largest value and is accepted. It also covers the
        // last case of the loop, since one stray point would make this overflow. In the overflow
        // case the good entry adds 1 first, so the same value ends one past the limit and is
        // refused.
        await player.AddScoreAsync(int.MaxValue - 5);

        // The first entry is valid on its own, so applying entries one at a time would leave a
        // point behind. The update has to be taken whole or not at all.
        static string AfterAGoodUpdate(string name, string value) => $$"""
            {"Statistics": [{"StatisticName": "{{Weekly}}", "Value": 1},
                {"StatisticName": "{{name}}", "Value": {{value}}}]}
            """;

        // The arguments are inserted as raw JSON, so a case can pass null or an array where an
        // object belongs.
        static string Script(string name, string arguments) =>
            $$"""{"FunctionName": "{{name}}", "Arguments": {{arguments}}, "RecordEvent": true}""";

        static string BoardArguments(int count, string version) => $$"""
            {"statisticName": "{{Weekly}}", "maxResultsCount": {{count}}, "version": {{version}},
                "profileConstraints": null}
            """;
    }

    [Fact]
    public async Task A_database_that_cannot_be_used_is_reported_and_left_as_it_is()
    {
        var path = Path.Combine(Device.DataFolder, "backend.db");
        var rubbish = new string('x', 5000);
        // The text has no SQLite header, so the file can't be opened as a database.
        File.WriteAllText(path, rubbish);

        await RefusedAsync(BackendError.Unavailable, NewPlayerAsync());
        // The second attempt shows that the first neither replaced the file nor left the backend
        // in a state that lets a login through.
        await RefusedAsync(BackendError.Unavailable, NewPlayerAsync());

        Assert.Equal(rubbish, File.ReadAllText(path));
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    [SupportedOSPlatform("linux")]
    public async Task Its_files_are_for_their_owner_alone_even_where_others_could_read_them(bool isOld)
    {
        // An earlier version made the file as SQLite does, for others to read as well.
        if (isOld)
        {
            // Running a statement is enough for SQLite to create the file, so there is one whose
            // mode can be set to 644 before the backend opens it.
            RunSql("PRAGMA user_version");
            var readableByAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
                | UnixFileMode.OtherRead;
            File.SetUnixFileMode(Path.Combine(Device.DataFolder, "backend.db"), readableByAll);
        }

        // The score makes the backend write, and its log and the log's index are there only while
        // the database is open, so they are listed before anything is disposed.
        await NewPlayerAsync(score: 1);

        var files = Directory.GetFiles(Device.DataFolder, "backend.db*").Order().Select(Path.GetFileName).ToList();
        Assert.Equal(["backend.db", "backend.db-shm", "backend.db-wal"], files);
        Assert.Equal(["600", "600", "600"], files.Select(file => ModeOf(file!)));

        // The mode's bits are read as octal: 256 for the owner's reading and 128 for writing make
        // 384, which is 600.
        string ModeOf(string file) =>
            Convert.ToString((int)File.GetUnixFileMode(Path.Combine(Device.DataFolder, file)), toBase: 8);
    }

    [Fact]
    public async Task Events_are_recorded_and_only_the_owner_can_spend_an_item()
    {
        var owner = await NewPlayerAsync();
        var other = await NewPlayerAsync();
        // The values have no column names, so they must follow the order of the table's columns.
        // The select turns the public player id into the account's own id.
        RunSql($"INSERT INTO items SELECT 7, id, 'chest', 3 FROM accounts WHERE player_id = '{owner.Id}'");

        await owner.SendAsync(new WritePlayerEventRequest("won", new Dictionary<string, object?> { ["score"] = 8 }));
        // Another player's item is answered as if it didn't exist. The owner has 3 uses: 4 are too
        // many, -1 is no amount, and spending 2 leaves the 1 checked below.
        await RefusedAsync(BackendError.NotFound, other.SendAsync(new ConsumeItemRequest(7, 1)));
        await RefusedAsync(BackendError.BadRequest, owner.SendAsync(new ConsumeItemRequest(7, 4)));
        await RefusedAsync(BackendError.BadRequest, owner.SendAsync(new ConsumeItemRequest(7, -1)));
        await owner.SendAsync(new ConsumeItemRequest(7, 2));

        Assert.Equal([new Item(7, "chest", 1)], await owner.SendAsync(new GetInventoryRequest()));
        Assert.Equal("""player won {"score":8}""", RunSql("SELECT concat_ws(' ', kind, name, body) FROM events"));
    }

    /// <summary>
    /// Awaits the request and takes only a BackendException itself, not a derived type. The refusal
    /// is returned so that a test can go on to check its message.
    /// </summary>
    protected static async Task<Refusal> RefusedAsync(BackendError expected, Task request)
    {
        var refusal = (await Assert.ThrowsAsync<BackendException>(() => request)).Refusal;
        Assert.True(refusal.Error == expected, $"Expected {expected}, but got {refusal}");
        return refusal;
    }

    /// <summary>Takes the backend over, to dispose of it when the test ends.</summary>
    protected abstract Task<BackendConnection> ConnectAsync(BackendService backend);

    /// <summary>
    /// An update of 0 would be refused, so with no score none is sent, and the player is logged in
    /// but on no board.
    /// </summary>
    protected async Task<BackendPlayer> NewPlayerAsync(int score = 0)
    {
        var player = await BackendPlayer.LogInAsync(Connection);
        if (score > 0)
            await player.AddScoreAsync(score);

        return player;
    }

    /// <summary>A player on the board with a profile of that name, and the address of the profile's picture.</summary>
    protected async Task<(BackendPlayer Player, Uri Picture)> PlayerWithPictureAsync(string name)
    {
        // The picture is read from the board, so the player needs a score, and Single holds only
        // while nobody else has one this week.
        var player = await NewPlayerAsync(score: 1);
        await player.JoinSocialNetworkAsync(name);
        var picture = (await player.GetTopAsync()).Leaderboard.Single().Profile.AvatarUrl;
        return (player, new Uri(Assert.IsType<string>(picture)));
    }

    private static IEnumerable<(string Id, int Position, int Value)> RowsOf(Board board) =>
        board.Leaderboard.Select(entry => (entry.PlayFabId, entry.Position, entry.StatValue));

    /// <summary>
    /// Gives the first column of the first row, or null where the statement returns no rows.
    /// Without pooling, disposing really closes the file, so no idle connection holds it after the
    /// call.
    /// </summary>
    protected object? RunSql(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Device.DataFolder}/backend.db;Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
