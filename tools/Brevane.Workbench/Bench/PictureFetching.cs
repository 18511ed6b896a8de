/*
 * Compares how long one player's calls to a server process take when it is quiet and when 16 other
 * connections keep downloading pictures. A board of profiles is first written to a data folder,
 * and the server then starts on that folder. The same player is timed in both phases, so the two
 * sets of figures differ only by the crowd. The rate of the downloads is reported too, with a
 * floor as its budget, to show that the crowd really was busy.
 */
using System.Diagnostics;
using Brevane.Backend;
using Microsoft.Data.Sqlite;

namespace Brevane.Workbench;

/// <summary>
/// A player's call to a real server, first alone and then while other connections fetch the pictures of a board, as
/// everyone who opens it does.
/// </summary>
internal sealed class PictureFetching : IBenchmark
{
    private const int Profiles = 100;
    private const int Fetchers = 16;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        using var host = new TestDevice();
        // The board must be filled before the server starts, and the session made here is the one
        // the player uses with that server.
        var session = await FillBoardAsync(host);
        using var server = new ServerProcess(host.DataFolder, host.Clock);
        using var connection = BackendConnection.ToServer(server.Address);
        var player = new BackendPlayer(connection, session);
        var pictures = PicturesOf(host, server.Address);

        // The latencies of a warm-up are thrown away, so first-call costs stay out of the
        // percentiles.
        await CallAsync(player, WarmUp);
        var quiet = await CallAsync(player, Duration);

        using var stop = new CancellationTokenSource();
        // Each fetcher has a connection of its own and a fixed seed, so its order of pictures is
        // the same in every run.
        Task<int>[] fetchers =
            [.. Enumerable.Range(0, Fetchers).Select(seed => FetchAsync(server.Address, pictures, seed, stop.Token))];
        // Gives the fetchers time to connect and get going before the crowded calls are timed.
        await CallAsync(player, WarmUp);
        var crowded = await CallAsync(player, Duration);
        await stop.CancelAsync();
        // The fetchers must finish before the server is killed, or their last downloads would
        // fail. Their count spans the warm-up and the timed phase, about 1 + 5 = 6 seconds, so the
        // floor of 10,000 a second takes some 60,000 pictures.
        var fetched = (await Task.WhenAll(fetchers)).Sum();
        server.Kill();

        var crowd = $"while {Fetchers} connections fetch pictures";
        return
        [
            new("A player's call to a quiet server, median", Figure.Percentile(quiet, 50), "ms", Budget: 2),
            new("A player's call to a quiet server, 99 %", Figure.Percentile(quiet, 99), "ms", Budget: 5),
            new($"A player's call {crowd}, median", Figure.Percentile(crowded, 50), "ms", Budget: 2),
            new($"A player's call {crowd}, 99 %", Figure.Percentile(crowded, 99), "ms", Budget: 5),
            new("Pictures fetched meanwhile", fetched / (WarmUp + Duration).TotalSeconds, "/s", Budget: 10_000,
                IsFloor: true),
        ];
    }

    /// <returns>The session of a player who isn't on the board yet.</returns>
    private static async Task<Session> FillBoardAsync(TestDevice host)
    {
        using var connection = host.ConnectToBackend();
        for (var i = 0; i < Profiles; i++)
        {
            var player = await BackendPlayer.LogInAsync(connection);
            await player.AddScoreAsync(100 + i);
            await player.JoinSocialNetworkAsync($"Player {i}");
        }

        return (await BackendPlayer.LogInAsync(connection)).Session;
    }

    private static Uri[] PicturesOf(TestDevice host, Uri server)
    {
        // Reads the ids straight from the database file, since a picture's address is built from
        // its profile's id.
        using var database = new SqliteConnection($"Data Source={host.DataFolder}/backend.db;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT id FROM profiles", database);
        using var rows = query.ExecuteReader();
        var pictures = new List<Uri>();
        while (rows.Read())
            pictures.Add(new Uri(server, $"pictures/{rows.GetString(0)}.png"));

        return [.. pictures];
    }

    /// <returns>The milliseconds that each call took: a score, as the game sends at the end of a game.</returns>
    private static async Task<List<double>> CallAsync(BackendPlayer player, TimeSpan duration)
    {
        var latencies = new List<double>();
        var running = Stopwatch.StartNew();
        // Calls go out one at a time, each after the last was answered. The time is checked only
        // between calls, so the last may end after the duration.
        while (running.Elapsed < duration)
        {
            var sentAt = Stopwatch.GetTimestamp();
            await player.AddScoreAsync(1);
            latencies.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        }

        return latencies;
    }

    /// <returns>How many pictures it fetched.</returns>
    private static async Task<int> FetchAsync(Uri server, Uri[] pictures, int seed, CancellationToken stop)
    {
        using var connection = BackendConnection.ToServer(server);
        var chance = new Random(seed);
        var fetched = 0;
        // The token is checked only between downloads and not passed on, so one under way
        // completes and is counted instead of throwing.
        for (; !stop.IsCancellationRequested; fetched++)
            await connection.DownloadAsync(pictures[chance.Next(pictures.Length)], CancellationToken.None);

        return fetched;
    }
}
