using Microsoft.Data.Sqlite;

namespace Brevane.Engine;

/// <summary>
/// Preferences in a SQLite file. They are read once and kept in memory; a save writes what has changed, and what it
/// can't write waits for the next one.
/// </summary>
public sealed partial class SqlitePreferenceStore : BufferedPreferenceStore, IDisposable
{
    private readonly PreferenceDatabase? _database;
    private bool _isFailing;

    private SqlitePreferenceStore(PreferenceDatabase? database, Dictionary<string, object> values)
        : base(values) => _database = database;

    // Without a file nothing is durable, however little has changed.
    public override bool Save()
    {
        if (_database is null)
            return false;

        if (!HasUnsaved)
            return true;

        try
        {
            WriteUnsaved(_database.Write);
            _isFailing = false;
            return true;
        }
        catch (SqliteException exception)
        {
            if (!_isFailing)
                Log.Alarm($"SqlitePreferenceStore -> Save -> progress can't be saved for now: {exception.Message}");

            _isFailing = true;
            return false;
        }
    }

    /// <summary>Saves and closes the file.</summary>
    public void Dispose()
    {
        Save();
        _database?.Dispose();
    }
}
