using Microsoft.Data.Sqlite;

namespace Brevane.Backend;

/// <summary>
/// The weekly scores. SQLite finds a player's place only by counting everyone above, so the boards in use are also
/// kept sorted in memory, where a place is a binary search.
/// </summary>
internal sealed class Scores
{
    /// <summary>How many of the latest weeks can be read. All their boards fit in memory at once.</summary>
    public const int ReadableWeeks = 4;

    private static readonly int MaxBoardsInMemory = ReadableWeeks * Statistics.Names.Count;

    private readonly Database _database;
    private readonly Dictionary<(string Statistic, int Version), List<Standing>> _boards = [];

    public Scores(Database database)
    {
        _database = database;
        database.onStale += _boards.Clear;
    }

    /// <summary>Everyone with a score in that week, best first. Good until the transaction ends.</summary>
    public List<Standing> BoardOf(string statistic, int version)
    {
        if (_boards.TryGetValue((statistic, version), out var board))
            return board;

        board = _database.Rows(
            "SELECT account, value, arrival FROM scores WHERE statistic = $1 AND version = $2",
            Read,
            statistic,
            version);
        if (board.Count == 0)
            return board;

        if (_boards.Count == MaxBoardsInMemory)
            _boards.Remove(_boards.Keys.MinBy(key => key.Version));

        board.Sort();
        return _boards[(statistic, version)] = board;
    }

    public Standing? Find(string statistic, int version, long account) => _database.Rows(
        "SELECT account, value, arrival FROM scores WHERE statistic = $1 AND version = $2 AND account = $3",
        row => (Standing?)Read(row),
        statistic,
        version,
        account).SingleOrDefault();

    public void Set(string statistic, int version, long account, int value)
    {
        Remove(statistic, version, account);
        var arrival = _database.Insert(
            "INSERT INTO scores (statistic, version, account, value) VALUES ($1, $2, $3, $4)",
            statistic,
            version,
            account,
            value);

        var standing = new Standing(account, value, arrival);
        if (_boards.TryGetValue((statistic, version), out var board))
            board.Insert(~board.BinarySearch(standing), standing);
    }

    public void Remove(string statistic, int version, long account)
    {
        if (Find(statistic, version, account) is not { } standing)
            return;

        _database.Execute("DELETE FROM scores WHERE arrival = $1", standing.Arrival);
        if (_boards.TryGetValue((statistic, version), out var board))
            board.RemoveAt(board.BinarySearch(standing));
    }

    private static Standing Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetInt32(1), row.GetInt64(2));
}
