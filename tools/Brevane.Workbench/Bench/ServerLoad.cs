/*
 * Measures throughput, latency and durability of a server process. FillBoardAsync first stores
 * 100,000 players with scores; the server then starts on the same data folder, and LoadAsync runs
 * 32 clients against it, once to warm up and once for the figures. AddScoreAsync adds each
 * accepted score to a shared total. After the server is killed, that total is compared with the
 * sum in the database, so scores must go through AddScoreAsync alone.
 */
using System.Diagnostics;
using Brevane.Backend;
using Microsoft.Data.Sqlite;

namespace Brevane.Workbench;

/// <summary>A real server with a crowded board, under clients that ask as fast as it answers.</summary>
internal sealed class ServerLoad : IBenchmark
{
    private const int Players = 100_000;
    /// <summary>
    /// Players 0, 100, 200 and so on get a profile, which makes 1,000 in all.
    /// </summary>
    private const int PlayersPerProfile = 100;
    private const int Clients = 32;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Points whose request succeeded, from the filling and the warm-up too, since the database
    /// keeps those as well.
    /// </summary>
    private long _acknowledged;

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    private static long StoredSum(TestDevice host)
    {
        // Without pooling, disposing the connection closes the database file at once.
        using var database = new SqliteConnection($"Data Source={host.DataFolder}/backend.db;Pooling=False");
        database.Open();
        using var sum = new SqliteCommand("SELECT sum(value) FROM scores", database);
        // SQL's sum over no rows is NULL, which counts as 0 here.
        return sum.ExecuteScalar() as long? ?? 0;
    }

    private async Task<Figure[]> MeasureAsync()
    {
        using var host = new TestDevice();
        var sessions = await FillBoardAsync(host);
        using var server = new ServerProcess(host.DataFolder, host.Clock);

        // The warm-up's latencies are dropped, but its points stay in the total.
        await LoadAsync(server.Address, sessions, WarmUp);
        var latencies = await LoadAsync(server.Address, sessions, Duration);
        // All clients have finished by now, so no request is under way and the two sums can be
        // compared exactly.
        server.Kill();

        // Of 30,000 sorted latencies, the one at index 29,700 is reported. The difference in
        // points is absolute, so points stored without an acknowledgement count as well.
        return
        [
            new(
                $"Mixed requests: {Players:N0} players, {Clients} clients",
                latencies.Count / Duration.TotalSeconds,
                "/s",
                Budget: 2000,
                IsFloor: true),
            new("Latency, 99th percentile", latencies.Order().ElementAt(latencies.Count * 99 / 100), "ms", Budget: 50),
            new("Acknowledged updates lost in a kill", Math.Abs(_acknowledged - StoredSum(host)), "points", Budget: 0),
        ];
    }

    private async Task<Session[]> FillBoardAsync(TestDevice host)
    {
        using var connection = host.ConnectToBackend();
        // A fixed seed gives the same scores in each run.
        var chance = new Random(1);
        var sessions = new Session[Players];
        for (var i = 0; i < Players; i++)
        {
            var player = await BackendPlayer.LogInAsync(connection);
            await AddScoreAsync(player, chance.Next(1, 50_000));
            if (i % PlayersPerProfile == 0)
                await player.JoinSocialNetworkAsync($"Player {i}");

            sessions[i] = player.Session;
        }

        return sessions;
    }

    /// <returns>The milliseconds that each request took. A request that fails ends the benchmark.</returns>
    private async Task<List<double>> LoadAsync(Uri server, Session[] sessions, TimeSpan duration)
    {
        // The clients share one watch. A request sent just before the end is still awaited and
        // counted.
        var running = Stopwatch.StartNew();
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(RunClientAsync));
        return [.. clients.SelectMany(latencies => latencies)];

        async Task<List<double>> RunClientAsync(int seed)
        {
            using var connection = BackendConnection.ToServer(server);
            var chance = new Random(seed);
            var latencies = new List<double>();
            while (running.Elapsed < duration)
            {
                // Each client waits for its answer before asking again, so at most 32 calls of
                // AskAsync are under way.
                var sentAt = Stopwatch.GetTimestamp();
                await AskAsync(connection, sessions, chance);
                latencies.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
            }

            return latencies;
        }
    }

    private Task AskAsync(BackendConnection connection, Session[] sessions, Random chance)
    {
        var index = chance.Next(Players);
        var anyone = new BackendPlayer(connection, sessions[index]);
        // Rounds down to a player with a profile: 4,217 becomes 4,200.
        var withProfile = new BackendPlayer(connection, sessions[index - index % PlayersPerProfile]);
        var (weekly, profile) = (BackendPlayer.Weekly, BackendPlayer.WholeProfile);
        // Arms are tried in order, so the shares are 45% scores, 20% top lists, 20% surroundings,
        // 10% weeks and 5% friends' boards.
        return chance.Next(100) switch
        {
            < 45 => AddScoreAsync(anyone, chance.Next(1, 500)),
            < 65 => anyone.GetTopAsync(),
            < 85 => anyone.SendAsync(new GetLeaderboardAroundPlayerRequest(weekly, 1, null, profile)),
            < 95 => anyone.GetWeeksAsync(),
            _ => withProfile.SendAsync(
                new GetFriendLeaderboardRequest(weekly, BoardQuery.MaxRows, null, profile, true)),
        };
    }

    private async Task AddScoreAsync(BackendPlayer player, int value)
    {
        // A failed request throws here, before its points are added. The addition is atomic
        // because clients run in parallel.
        await player.AddScoreAsync(value);
        Interlocked.Add(ref _acknowledged, value);
    }
}
