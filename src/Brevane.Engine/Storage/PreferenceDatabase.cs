using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brevane.Engine;

/// <summary>One SQLite file of preferences. Every failure comes out as a <see cref="SqliteException"/>.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    public PreferenceDatabase(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
    }

    /// <summary>Whether a failure is the fault of the file's content, and not of the disk or another program.</summary>
    public static bool IsDamage(SqliteException exception) =>
        exception.SqliteErrorCode is SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB;

    /// <summary>
    /// Does without the index file that lets other programs read along. It is the one thing that reading needs
    /// room on the disk for.
    /// </summary>
    public void LockOutOthers() => Execute("PRAGMA locking_mode = EXCLUSIVE");

    public void CreateTable() => Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");

    /// <summary>With a write-ahead log a commit survives a kill at any moment without waiting for the disk.</summary>
    public void UseWriteAheadLog() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Checks the whole file and reads it. A row that holds no preference's type is left out.</summary>
    public Dictionary<string, object> ReadAll()
    {
        using var check = Command("PRAGMA integrity_check(1)");
        if (check.ExecuteScalar() is not "ok")
            throw new SqliteException("The file failed its integrity check.", SQLITE_CORRUPT);

        var values = new Dictionary<string, object>();
        using var select = Command("SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && FromColumn(rows.GetValue(1)) is { } value)
                values[key] = value;
        }

        return values;
    }

    /// <summary>Writes all of the changes or none. A change without a value deletes its key.</summary>
    public void Write(bool emptyFirst, Dictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        if (emptyFirst)
            Execute("DELETE FROM preferences");

        foreach (var (key, value) in changes)
        {
            // SQLite has no NaN.
            if (value is null or float.NaN)
                Execute("DELETE FROM preferences WHERE key = ?1", key);
            else
                Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES (?1, ?2)", key, value);
        }

        transaction.Commit();
    }

    public void CopyTo(string newPath) => Execute("VACUUM INTO ?1", newPath);

    public void Dispose() => _connection.Dispose();

    private static object? FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        string text => text,
        _ => null,
    };

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i]);

        command.ExecuteNonQuery();
    }
}
