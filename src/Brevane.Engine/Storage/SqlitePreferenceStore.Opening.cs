using Brevane.Storage;
using Microsoft.Data.Sqlite;

namespace Brevane.Engine;

// Getting a usable store out of whatever is on the disk.
public sealed partial class SqlitePreferenceStore
{
    public const string FileName = "preferences.db";

    private const string GoodCopyName = "preferences.last-good.db";

    /// <summary>
    /// Opens a folder's preferences, whatever their state. A damaged or missing file is replaced by the copy made at
    /// the last good start, or else by an empty one, and what was left of it is kept under another name.
    /// </summary>
    public static SqlitePreferenceStore Open(string folder)
    {
        try
        {
            return OpenOrRecover(Path.Combine(folder, FileName), Path.Combine(folder, GoodCopyName));
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // Values that grew from an empty start must never be written over those that couldn't be read.
            Log.Alarm($"SqlitePreferenceStore -> Open -> playing without saved progress: {exception.Message}");
            return new SqlitePreferenceStore(database: null, values: []);
        }
    }

    private static SqlitePreferenceStore OpenOrRecover(string path, string goodCopy)
    {
        // To SQLite a file that is missing or was cut to nothing is a new one. Beside a copy or a log it is a lost
        // one, and only a file that opened whole may take the copy's place. A folder in the copy's place is a copy
        // that can't be read.
        var hasCopy = Path.Exists(goodCopy);
        string loss;
        if (SqliteFiles.HasLostMainFile(path))
        {
            var state = File.Exists(path) ? "empty" : "missing";
            loss = $"the file is {state} beside its log, and both are kept as '{SetAside(path)}'";
        }
        else if (hasCopy && !File.Exists(path))
        {
            // A log without its file would be read into the copy.
            loss = "the file is missing";
            if (SqliteFiles.Suffixes.Any(suffix => File.Exists(path + suffix)))
                loss += $", and what was left of it is kept as '{SetAside(path)}'";
        }
        else if (TryLoad(path, mayBeNew: !hasCopy, out var damage) is { } sound)
        {
            sound.KeepCopy(goodCopy);
            return sound;
        }
        else
        {
            loss = $"the file {damage}";
        }

        if (!hasCopy)
        {
            Log.Alarm($"SqlitePreferenceStore -> Open -> {loss}; there is no copy, so play starts afresh");
        }
        else if (TryRestore(path, goodCopy, out var copyDamage) is { } restored)
        {
            Log.Alarm($"SqlitePreferenceStore -> Open -> {loss}; going on from the last good start");
            return restored;
        }
        else
        {
            Log.Alarm($"SqlitePreferenceStore -> Open -> {loss}; its copy {copyDamage}, so play starts afresh");
        }

        return Load(path, mayBeNew: true);
    }

    /// <param name="damage">What became of a damaged file, to be told after its name.</param>
    /// <returns>None when the file was damaged, and has been set aside.</returns>
    private static SqlitePreferenceStore? TryLoad(string path, bool mayBeNew, out string damage)
    {
        damage = "";
        try
        {
            return Load(path, mayBeNew);
        }
        catch (SqliteException exception) when (PreferenceDatabase.IsDamage(exception))
        {
            damage = $"is damaged and kept as '{SetAside(path)}': {exception.Message}";
            return null;
        }
    }

    /// <inheritdoc cref="TryLoad"/>
    private static SqlitePreferenceStore? TryRestore(string path, string goodCopy, out string damage)
    {
        try
        {
            File.Copy(goodCopy, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It may be a folder, which is kept aside as a file would be.
            var keptAs = SqliteFiles.NameForDamaged(path);
            (Directory.Exists(goodCopy) ? (Action<string, string>)Directory.Move : File.Move)(goodCopy, keptAs);
            damage = $"can't be read and is kept as '{Path.GetFileName(keptAs)}'";
            return null;
        }

        return TryLoad(path, mayBeNew: false, out damage);
    }

    private static SqlitePreferenceStore Load(string path, bool mayBeNew, bool isDiskFull = false)
    {
        var database = new PreferenceDatabase(path);
        try
        {
            if (isDiskFull)
                database.LockOutOthers();

            if (mayBeNew)
                database.CreateTable();

            var values = database.ReadAll();
            database.UseWriteAheadLog();
            return new SqlitePreferenceStore(database, values);
        }
        catch (SqliteException exception)
        {
            database.Dispose();
            if (isDiskFull || PreferenceDatabase.IsDamage(exception))
                throw;

            return Load(path, mayBeNew, isDiskFull: true);
        }
    }

    /// <returns>The name under which whatever there was of the file is kept.</returns>
    private static string SetAside(string path) => Path.GetFileName(SqliteFiles.SetAside(path));

    private static bool IsStorageFailure(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException;

    // The old copy stays until the new one is whole.
    private void KeepCopy(string goodCopy)
    {
        var draft = goodCopy + ".new";
        try
        {
            File.Delete(draft);
            _database?.CopyTo(draft);
            File.Move(draft, goodCopy, overwrite: true);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"SqlitePreferenceStore -> Open -> no spare copy could be made: {exception.Message}");
        }
    }
}
