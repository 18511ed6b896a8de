using Brevane.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brevane.Backend;

/// <summary>
/// The backend's SQLite file, opened by its first transaction. Transactions run one at a time, and statements only
/// inside one. A statement's values are named <c>$1</c>, <c>$2</c> and so on.
/// </summary>
internal sealed partial class Database(string path, BackendSettings settings) : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 }.ToString());

    private bool _isOpen;
    private bool _isDisposed;
    private bool _hasWritten;
    private long _dataVersion;

    /// <summary>
    /// Raised when what was read earlier may no longer hold: writes were rolled back, or another process wrote.
    /// </summary>
    public event Action? onStale;

    /// <summary>
    /// Raised in the transaction that opens the file, once its tables are whole, for the upkeep of what this build
    /// keeps beside them.
    /// </summary>
    public event Action? onOpen;

    /// <summary>Commits all that the work writes, or nothing when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            try
            {
                return OpenAndRun(work, mayReplaceFile: settings.ReplacesDamagedFile);
            }
            catch (Exception exception)
                when (exception is SqliteException or IOException or UnauthorizedAccessException)
            {
                throw Unusable(exception.Message);
            }
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        var changed = Prepare(sql, values).ExecuteNonQuery();
        _hasWritten |= changed > 0;
        return changed;
    }

    /// <returns>The new row's id.</returns>
    public long Insert(string sql, params ReadOnlySpan<object?> values)
    {
        Execute(sql, values);
        return Number("SELECT last_insert_rowid()") ?? 0;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public long? Number(string sql, params ReadOnlySpan<object?> values) =>
        Prepare(sql, values).ExecuteScalar() as long?;

    /// <inheritdoc cref="Number"/>
    public string? Text(string sql, params ReadOnlySpan<object?> values) =>
        Prepare(sql, values).ExecuteScalar() as string;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            Close();
            _connection.Dispose();
        }
    }

    private static BackendException Unusable(string reason) =>
        new(BackendError.Unavailable, $"The database can't be used: {reason}");

    private T OpenAndRun<T>(Func<T> work, bool mayReplaceFile)
    {
        try
        {
            Open();
            return RunInTransaction(work);
        }
        catch (SqliteException exception)
            when (mayReplaceFile && exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            Close();
            SetFileAside(exception.Message);
            onStale?.Invoke();
            return OpenAndRun(work, mayReplaceFile: false);
        }
    }

    private void Close()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();

        _prepared.Clear();
        _connection.Close();
        _isOpen = false;
    }

    private void SetFileAside(string reason)
    {
        var keptAs = SqliteFiles.SetAside(path);
        settings.ReportDamage?.Invoke(
            $"{Path.GetFileName(path)} was damaged and is kept as '{Path.GetFileName(keptAs)}': {reason}");
    }

    private T RunInTransaction<T>(Func<T> work)
    {
        Execute("BEGIN IMMEDIATE");
        _hasWritten = false;
        try
        {
            NoticeOtherWriters();
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            if (_hasWritten)
                onStale?.Invoke();

            // After some errors, such as a full disk, SQLite has already rolled back.
            if (raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                Execute("ROLLBACK");

            throw;
        }
    }

    private void NoticeOtherWriters()
    {
        var version = Number("PRAGMA data_version") ?? 0;
        if (version != _dataVersion)
            onStale?.Invoke();

        _dataVersion = version;
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = new SqliteCommand(sql, _connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;

        return command;
    }
}
