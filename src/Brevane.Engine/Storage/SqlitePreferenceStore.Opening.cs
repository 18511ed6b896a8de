using Microsoft.Data.Sqlite;

namespace Brevane.Engine;

// Getting a usable store out of whatever is on the disk.
public sealed partial class SqlitePreferenceStore
{
    public const string FileName = "preferences.db";

    private const string GoodCopyName = "preferences.last-good.db";

    private static readonly string[] FileSuffixes = ["-journal", "-wal", "-shm", ""];

    /// <summary>
    /// Opens a folder's preferences, whatever their state. A damaged file is kept under another name and replaced
    /// by the copy made at the last good start, or else by an empty one.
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
            Log.Error($"SqlitePreferenceStore -> Open -> playing without saved progress: {exception.Message}");
            return new SqlitePreferenceStore(database: null, values: []);
        }
    }

    private static SqlitePreferenceStore OpenOrRecover(string path, string goodCopy)
    {
        // To SQLite a file that was cut to nothing is a new one. Beside a copy it is a damaged one.
        if (TryLoad(path, mayBeNew: !File.Exists(path) || !File.Exists(goodCopy)) is { } sound)
        {
            sound.KeepCopy(goodCopy);
            return sound;
        }

        if (File.Exists(goodCopy))
        {
            File.Copy(goodCopy, path);
            if (TryLoad(path, mayBeNew: false) is { } restored)
                return restored;
        }

        return Load(path, mayBeNew: true);
    }

    /// <returns>None when the file was damaged, and has been set aside.</returns>
    private static SqlitePreferenceStore? TryLoad(string path, bool mayBeNew)
    {
        try
        {
            return Load(path, mayBeNew);
        }
        catch (SqliteException exception) when (PreferenceDatabase.IsDamage(exception))
        {
            var keptAs = SetAside(path);
            Log.Error($"SqlitePreferenceStore -> Open -> the damaged file is kept as '{keptAs}': {exception.Message}");
            return null;
        }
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

    private static string SetAside(string path)
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !File.Exists(name));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, keptAs + suffix, overwrite: true);

        return keptAs;
    }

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
