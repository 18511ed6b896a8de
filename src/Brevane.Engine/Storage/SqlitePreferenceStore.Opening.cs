using Microsoft.Data.Sqlite;

namespace Brevane.Engine;

// Getting a usable store out of whatever is on the disk.
public sealed partial class SqlitePreferenceStore
{
    public const string FileName = "preferences.db";

    private const string GoodCopyName = "preferences.last-good.db";

    private static readonly string[] FileSuffixes = ["-journal", "-wal", "-shm", ""];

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
        // To SQLite a file that is missing or was cut to nothing is a new one. Beside a copy it is a lost one, and
        // only a file that opened whole may take the copy's place.
        var hasCopy = File.Exists(goodCopy);
        if (hasCopy && !File.Exists(path))
        {
            // A log without its file would be read into the copy.
            var left = FileSuffixes.Any(suffix => File.Exists(path + suffix)) ? $", and kept '{SetAside(path)}'" : "";
            Log.Alarm($"SqlitePreferenceStore -> Open -> the file is missing; going on from the last good start{left}");
        }
        else if (TryLoad(path, mayBeNew: !hasCopy) is { } sound)
        {
            sound.KeepCopy(goodCopy);
            return sound;
        }

        if (hasCopy)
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
            Log.Alarm($"SqlitePreferenceStore -> Open -> the damaged file is kept as '{keptAs}': {exception.Message}");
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

    /// <returns>The name under which whatever there was of the file is kept.</returns>
    private static string SetAside(string path)
    {
        // A kept log may have no main file beside it, and must not be written over either.
        var keptAs = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !FileSuffixes.Any(suffix => File.Exists(name + suffix)));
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
