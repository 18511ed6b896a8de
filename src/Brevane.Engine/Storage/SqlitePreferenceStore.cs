using Microsoft.Data.Sqlite;

namespace Brevane.Engine;

/// <summary>
/// Preferences in a SQLite file. They are read once and kept in memory; a save writes what has changed, and what it
/// can't write waits for the next one.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly PreferenceDatabase? _database;
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object?> _unsaved = [];
    private bool _wasEmptied;
    private bool _isFailing;

    private SqlitePreferenceStore(PreferenceDatabase? database, Dictionary<string, object> values)
    {
        _database = database;
        _values = values;
    }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            _unsaved[key] = _values[key] = value;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _unsaved[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unsaved.Clear();
        _wasEmptied = true;
    }

    public void Save()
    {
        if (_database is null || (_unsaved.Count == 0 && !_wasEmptied))
            return;

        try
        {
            _database.Write(_wasEmptied, _unsaved);
            _unsaved.Clear();
            _wasEmptied = _isFailing = false;
        }
        catch (SqliteException exception)
        {
            if (!_isFailing)
                Log.Alarm($"SqlitePreferenceStore -> Save -> progress can't be saved for now: {exception.Message}");

            _isFailing = true;
        }
    }

    /// <summary>Saves and closes the file.</summary>
    public void Dispose()
    {
        Save();
        _database?.Dispose();
    }
}
