/*
 * Tests the server from outside, through HTTP calls, raw SQL on its database file and the console
 * lines of a launched process. ConnectAsync hosts a server on a free loopback port and leaves in
 * _stop the way to take it down, which DisposeAsync awaits before the base class cleans up. Tests
 * about starting run a ServerProcess over a prepared data folder, and judge it by its exit code,
 * its output or what it left on disk. The Disguise filter lets a test choose the address from
 * which its requests to the hosted server seem to come.
 */
using System.Net;
using System.Runtime.Versioning;
using Brevane.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brevane.Backend.Tests;

public sealed class ServerTests : BackendTests
{
    private const int LoginsPerMinute = 20;

    private readonly Disguise _disguise = new();
    /// <summary>
    /// Does nothing until ConnectAsync replaces it, so DisposeAsync can await it even where no
    /// server was built.
    /// </summary>
    private Func<Task> _stop = () => Task.CompletedTask;

    public override async Task DisposeAsync()
    {
        await _stop();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task Logins_are_rationed_and_play_is_not()
    {
        var player = await NewPlayerAsync();
        await LogInSociallyAsync("Ada");
        // The new player and Ada's first login have used 2 of the 20, and i from 2 to 19 adds 18
        // wrong guesses. Refused logins count as well, so the ration is now spent exactly.
        for (var i = 2; i < LoginsPerMinute; i++)
            await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("Ada", $"guess number {i}"));

        // The password that worked before now gets TooManyLogins too, and a new player draws on
        // the same ration.
        await RefusedAsync(BackendError.TooManyLogins, LogInSociallyAsync("Ada"));
        await RefusedAsync(BackendError.TooManyLogins, NewPlayerAsync());
        await player.AddScoreAsync(1);
    }

    /// <summary>
    /// The first subscriber's addresses share their first 64 bits, and the neighbour differs in the
    /// fourth group. The two IPv4 addresses written as IPv6 also share those 64 bits, so the server
    /// must tell them apart by the IPv4 part.
    /// </summary>
    [Theory]
    [InlineData("2001:db8::{0}", "2001:db8:0:1::1")]
    [InlineData("::ffff:192.0.2.1", "::ffff:192.0.2.2")]
    public async Task A_ration_covers_one_subscriber_and_not_the_neighbour(string subscriber, string neighbour)
    {
        for (var i = 0; i < LoginsPerMinute; i++)
            await LogInFromAsync(string.Format(subscriber, i));

        // For IPv6 this is an address not used before, so the ration must cover the range. The
        // IPv4 text has no placeholder, so the same address comes a 21st time.
        await RefusedAsync(BackendError.TooManyLogins, LogInFromAsync(string.Format(subscriber, "beef")));
        await LogInFromAsync(neighbour);

        Task LogInFromAsync(string address)
        {
            // The filter reads this when a request arrives, so the calls must be awaited one by
            // one.
            _disguise.Address = IPAddress.Parse(address);
            return NewPlayerAsync();
        }
    }

    [Fact]
    public async Task A_picture_is_addressed_by_the_name_under_which_its_viewer_knows_the_server()
    {
        await (await NewPlayerAsync(score: 1)).JoinSocialNetworkAsync("Ada");
        using var byName = BackendConnection.ToServer(new Uri($"http://localhost:{Connection.Root.Port}"));

        var board = await (await BackendPlayer.LogInAsync(byName)).GetTopAsync();

        Assert.StartsWith(byName.Root.AbsoluteUri, board.Leaderboard.Single().Profile.AvatarUrl);
    }

    [Fact]
    public async Task A_picture_drawn_before_waits_for_no_call_ahead_of_it()
    {
        var (player, picture) = await PlayerWithPictureAsync("Ada");
        var drawn = await Connection.DownloadAsync(picture);

        // Another program holds the database, so that every call waits for it, and fills the queue.
        using var holder = new SqliteConnection($"Data Source={Device.DataFolder}/backend.db;Pooling=False");
        holder.Open();
        using var hold = new SqliteCommand("BEGIN IMMEDIATE", holder);
        hold.ExecuteNonQuery();
        // The spread runs the query here, so the five calls are started before the picture is
        // asked for.
        Task[] waiting = [.. Enumerable.Range(1, 5).Select(player.AddScoreAsync)];

        Assert.Equal(drawn, await Connection.DownloadAsync(picture));
        Assert.All(waiting, call => Assert.False(call.IsCompleted));

        // With pooling off, Close really closes the database handle, which rolls the transaction
        // back and frees the lock, so the five scores can finish.
        holder.Close();
        await Task.WhenAll(waiting);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    public async Task A_main_file_lost_beside_its_log_is_refused_at_start_in_one_line(string loss)
    {
        await NewPlayerAsync(score: 5);

        // While the server runs, and after a kill, much of what it wrote is in the log alone.
        var wreck = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "wreck")).FullName;
        // The pattern matches backend.db-wal but not backend.db itself, so the copy has the log
        // without its main file.
        foreach (var file in Directory.GetFiles(Device.DataFolder, "backend.db-*"))
            File.Copy(file, Path.Combine(wreck, Path.GetFileName(file)));

        var main = Path.Combine(wreck, "backend.db");
        if (loss == "emptied")
            File.WriteAllText(main, "");

        // Kept to compare after the start, because SQLite can discard a log that it finds beside
        // an empty database.
        var log = File.ReadAllBytes(main + "-wal");
        Assert.NotEmpty(log);

        using var server = ServerProcess.Launch(wreck);

        Assert.NotEqual(0, server.WaitForExit());
        Assert.StartsWith("numbers-server: The database can't be used: ", Assert.Single(server.Errors));
        Assert.Equal(log, File.ReadAllBytes(main + "-wal"));
        // The refusal must make no new main file: a deleted one stays missing, and an emptied one
        // is still there.
        Assert.Equal(loss == "emptied", File.Exists(main));
    }

    [Fact]
    public async Task A_file_of_an_earlier_build_gets_the_keys_of_its_names_when_the_server_starts()
    {
        var jose = await LogInSociallyAsync("Jos\u00E9", "his password");
        var profile = (await Connection.SendAsync(new QuerySocialNetworkRequest(jose.Text, "me")))["id"];

        // An earlier build keeps only the profiles.
        RunSql("""
            DROP TRIGGER IF EXISTS name_keys_after_insert; DROP TRIGGER IF EXISTS name_keys_after_update;
            DROP TRIGGER IF EXISTS name_keys_after_delete; DROP TABLE IF EXISTS name_keys;
            DROP TABLE IF EXISTS name_keys_due;
            """);
        using var server = new ServerProcess(Device.DataFolder, Device.Clock);
        using var connection = BackendConnection.ToServer(server.Address);
        Assert.Equal("JOS\u00C9", RunSql("SELECT group_concat(key) FROM name_keys"));

        // The name was stored with one accented character. Here it is in capitals, with the accent
        // as a character of its own, and must lead to the same key and so to the same profile.
        var again = await connection.SendAsync(new LoginToSocialNetworkRequest("JOSE\u0301", "his password", []));
        var found = await connection.SendAsync(new QuerySocialNetworkRequest(again.Text, "me"));
        Assert.Equal($"{profile}", $"{found["id"]}");
    }

    [Fact]
    public async Task A_start_makes_the_keys_anew_where_they_left_the_profiles_or_another_rule_made_them()
    {
        await LogInSociallyAsync("Ada");
        var bob = await ProfileIdOfAsync(await LogInSociallyAsync("Bob", "his password"));
        string[] drifts =
        [
            // A replace by another program, which skips the trigger of its delete.
            "INSERT OR REPLACE INTO profiles SELECT '~copy', name, name_key, password_hash, 0, NULL FROM profiles "
                + "WHERE name = 'Ada'",

            // A key lost, as a page of the index that no check of the file's structure sees.
            "DELETE FROM name_keys WHERE key = 'BOB'",

            // Keys that an earlier rule, or other tables of characters, made.
            "UPDATE name_keys SET key = lower(key); UPDATE name_keys_rule SET rule = 'an earlier rule'",
        ];
        // Each drift is applied to what the start before it left, so the copy of Ada that the
        // first one makes is expected in every round.
        foreach (var drift in drifts)
        {
            RunSql(drift);
            using var server = new ServerProcess(Device.DataFolder, Device.Clock);

            Assert.Equal($"ADA ~copy, BOB {bob}", KeysOf());
            using var connection = BackendConnection.ToServer(server.Address);
            // The name begins with a full-width B, which must fold to the key BOB. WrongPassword
            // shows that the key led to Bob's profile, as a name not known yet would have got a
            // new one.
            await RefusedAsync(
                BackendError.WrongPassword,
                connection.SendAsync(new LoginToSocialNetworkRequest("\uFF22ob", "a stranger's", [])));
        }

        string? KeysOf() =>
            RunSql("SELECT group_concat(key || ' ' || profile, ', ' ORDER BY key) FROM name_keys") as string;
    }

    [Fact]
    public async Task The_keys_that_a_start_works_out_reach_the_disk_as_safely_as_any_other_write()
    {
        await LogInSociallyAsync("Ada");

        // Another program adds a profile while the server is down, and watches how the server writes its key.
        RunSql("""
            CREATE TABLE safety (level INTEGER);
            CREATE TRIGGER watch AFTER INSERT ON name_keys BEGIN
                INSERT INTO safety SELECT synchronous FROM pragma_synchronous;
            END;
            INSERT INTO profiles (id, name, name_key, password_hash) SELECT 'other', 'Bob', 'BOB', password_hash
            FROM profiles;
            """);
        using (new ServerProcess(Device.DataFolder, Device.Clock))
            Assert.Equal("BOB", RunSql("SELECT key FROM name_keys WHERE profile = 'other'"));

        // Only the making of a new file, which has nothing to lose, may skip waiting for the disk.
        const long Normal = 1;
        // The minimum is the weakest level at which a key was written. Level 0, which is OFF,
        // fails, and so does an empty table, for which min gives NULL.
        Assert.Equal(Normal, RunSql("SELECT min(level) FROM safety"));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void The_server_says_once_that_it_made_a_file_its_owners_alone()
    {
        // SQLite makes a file that others may read, as earlier versions left it.
        using (var earlier = new BackendService(new(Device.DataFolder, Device.Clock)))
            earlier.Open();

        File.SetUnixFileMode(
            Path.Combine(Device.DataFolder, "backend.db"),
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        var said = new List<string>();
        // The first start narrows the mode and says so. The second finds nothing to change and
        // must stay silent, so both together give one line.
        for (var start = 0; start < 2; start++)
        {
            using var server = ServerProcess.Launch(Device.DataFolder);
            Poll.Until(() => server.Output.Any(line => line.Contains("Now listening on:", StringComparison.Ordinal)));
            said.AddRange(server.Output.Where(line => line.StartsWith("numbers-server:", StringComparison.Ordinal)));
        }

        Assert.Equal(
            "numbers-server: Only the owner may read backend.db now; others could before.", Assert.Single(said));
    }

    [Fact]
    public async Task Remote_values_that_an_edit_breaks_stay_as_last_read_and_it_is_said_once_a_break()
    {
        const string kept = "The values read before are served until it is mended.";
        var path = Device.RemoteValuesPath;
        File.WriteAllText(path, """{"a": 1}""");
        using var server = ServerProcess.Launch(Device.DataFolder);
        const string listening = "Now listening on: ";
        Poll.Until(() => server.Output.Any(line => line.Contains(listening, StringComparison.Ordinal)));
        var address = server.Output.First(line => line.Contains(listening, StringComparison.Ordinal));
        using var connection = BackendConnection.ToServer(new Uri(address.Split(listening)[1]));
        Dictionary<string, string> first = new() { ["a"] = "1" };
        Dictionary<string, string> second = new() { ["a"] = "2" };
        Assert.Equal(first, await ValuesAsync());

        // Each break is met twice, and each but the first breaks on the one before.
        Action[] breaks =
        [
            () => File.WriteAllText(path, """{"a":"""),
            () => File.WriteAllText(path, "[1]"),
            () =>
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            },
        ];
        // The three follow one another with no mend between them, so they count as one break and
        // give one line, though six reads meet them.
        foreach (var damage in breaks)
        {
            damage();
            Assert.Equal(first, await ValuesAsync());
            Assert.Equal(first, await ValuesAsync());
        }

        Directory.Delete(path);
        File.WriteAllText(path, """{"a": 2}""");
        Assert.Equal(second, await ValuesAsync());
        File.WriteAllText(path, "{");
        Assert.Equal(second, await ValuesAsync());
        // A file that is gone is no break: the values become empty, and no third line is said.
        File.Delete(path);
        Assert.Empty(await ValuesAsync());

        // The output of another process arrives in its own time, so the test waits for two lines.
        // Collection then fails if there are more.
        Poll.Until(() => Said().Count() >= 2);
        Assert.Collection(
            Said(),
            line => Assert.Matches($"^numbers-server: remote-config.json can't be used: .+ {kept}$", line),
            line => Assert.Matches($"^numbers-server: remote-config.json can't be used: .+ {kept}$", line));
        Assert.DoesNotContain(server.Output, line => line.Contains("fail", StringComparison.Ordinal));
        Assert.Empty(server.Errors);

        Task<Dictionary<string, string>> ValuesAsync() => connection.SendAsync(new GetRemoteValuesRequest());

        IEnumerable<string> Said() =>
            server.Output.Where(line => line.StartsWith("numbers-server:", StringComparison.Ordinal));
    }

    protected override async Task<BackendConnection> ConnectAsync(BackendService backend)
    {
        var builder = BackendServer.CreateBuilder("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<IStartupFilter>(_disguise);
        var server = BackendServer.Build(builder, backend, new ServerSettings { LoginsPerMinute = LoginsPerMinute });
        // Set before the start, so that a server that fails to start can still be disposed. The
        // server goes before the backend, which its requests may be using.
        _stop = async () =>
        {
            await server.DisposeAsync();
            backend.Dispose();
        };

        // Port 0 asks the system for a free port, and Urls holds the one really bound only after
        // the start.
        await server.StartAsync();
        return BackendConnection.ToServer(new Uri(server.Urls.Single()));
    }

    /// <summary>Makes the server see requests as coming from another address than loopback.</summary>
    private sealed class Disguise : IStartupFilter
    {
        /// <summary>
        /// Null leaves the real address in place.
        /// </summary>
        public IPAddress? Address { get; set; }

        /// <summary>
        /// The middleware is added before next builds the rest of the pipeline, so the address is
        /// already changed when the logins are counted.
        /// </summary>
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app => next(
            app.Use((context, proceed) =>
            {
                context.Connection.RemoteIpAddress = Address ?? context.Connection.RemoteIpAddress;
                return proceed(context);
            }));
    }
}
