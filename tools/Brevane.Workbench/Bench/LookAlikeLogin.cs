using System.Diagnostics;
using Brevane.Backend;
using Microsoft.Data.Sqlite;

namespace Brevane.Workbench;

/// <summary>
/// A login whose name looks like a profile's but isn't typed as it, among few profiles and among very many, which
/// should cost the same. Each profile was written by an earlier build, and some logins follow another program's write.
/// </summary>
internal sealed class LookAlikeLogin : IBenchmark
{
    private const int Few = 100;
    private const int Many = 1_000_000;
    private const int Logins = 300;

    /// <summary>A full-width letter, which the name as typed doesn't match.</summary>
    private const string LookAlikeP = "\uFF30";

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        var (few, _) = await LogInAmongAsync(Few);
        var (many, filling) = await LogInAmongAsync(Many);
        return
        [
            new($"Look-alike login among {Few:N0} profiles, median", Figure.Percentile(few.Quiet, 50), "ms", 1),
            new($"Look-alike login among {Many:N0} profiles, median", Figure.Percentile(many.Quiet, 50), "ms", 1),
            new($"Look-alike login among {Many:N0} profiles, 99 %", Figure.Percentile(many.Quiet, 99), "ms", 5),
            new(
                "The same, after another program wrote a profile, median",
                Figure.Percentile(many.AfterWrite, 50),
                "ms",
                Budget: 1),
            new($"Opening a file whose {Many:N0} profiles have no keys yet", filling, "s", Budget: 10),
        ];
    }

    /// <returns>The milliseconds of each login, and the seconds that opening the file took.</returns>
    private static async Task<((List<double> Quiet, List<double> AfterWrite), double)> LogInAmongAsync(int count)
    {
        using var host = new TestDevice();
        var settings = new BackendSettings(host.DataFolder, host.Clock) { PasswordIterations = 1 };
        using (var maker = BackendConnection.Embed(new BackendService(settings)))
            await LogInAsync(maker, "Player 0");

        // What an earlier build leaves: profiles whose names have no keys beside them.
        using var other = new SqliteConnection($"Data Source={host.DataFolder}/backend.db;Pooling=False");
        other.Open();
        Execute(other, $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {count - 1})
            INSERT INTO profiles (id, name, name_key, password_hash)
            SELECT printf('%016X', i), 'Player ' || i, 'PLAYER ' || i, (SELECT password_hash FROM profiles) FROM n
            """);

        var opening = Stopwatch.StartNew();
        using var backend = new BackendService(settings);
        backend.Open();
        var filling = opening.Elapsed.TotalSeconds;

        using var connection = BackendConnection.Embed(backend);
        var chance = new Random(count);
        var quiet = new List<double>();
        var afterWrite = new List<double>();
        for (var i = 0; i < Logins; i++)
        {
            quiet.Add(await TimeAsync(() => LogInAsync(connection, $"{LookAlikeP}layer {chance.Next(count)}")));
            Execute(other, $"INSERT INTO profiles VALUES ('new {i}', 'New {i}', 'NEW {i}', '', 0, NULL)");
            afterWrite.Add(await TimeAsync(() => LogInAsync(connection, $"{LookAlikeP}layer {chance.Next(count)}")));
        }

        return ((quiet, afterWrite), filling);
    }

    private static Task LogInAsync(BackendConnection connection, string name) =>
        connection.SendAsync(new LoginToSocialNetworkRequest(name, BackendPlayer.Password, []));

    private static async Task<double> TimeAsync(Func<Task> work)
    {
        var startedAt = Stopwatch.GetTimestamp();
        await work();
        return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    private static void Execute(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
