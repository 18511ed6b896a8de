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
    /// <param name="filesOfPlay">
    /// Names of files that a game leaves in the folder once it has been played. Beside any of them, preferences that
    /// are missing with their copy are lost ones, and not those of a first start.
    /// </param>
    public static SqlitePreferenceStore Open(string folder, IReadOnlyList<string>? filesOfPlay = null)
    {
        try
        {
            var traceOfPlay = filesOfPlay?.FirstOrDefault(name => Path.Exists(Path.Combine(folder, name)));
            return OpenOrRecover(Path.Combine(folder, FileName), Path.Combine(folder, GoodCopyName), traceOfPlay);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // Values that grew from an empty start must never be written over those that couldn't be read.
            Log.Alarm($"SqlitePreferenceStore -> Open -> playing without saved progress: {exception.Message}");
            return new SqlitePreferenceStore(database: null, values: []);
        }
    }

    /// <param name="traceOfPlay">A file that shows that the game has been played here, if there is one.</param>
    private static SqlitePreferenceStore OpenOrRecover(string path, string goodCopy, string? traceOfPlay)
    {
        // To SQLite a file that is missing or was cut to nothing is a new one. Beside a copy or a log it is a lost
        // one, and only a file that opened whole may take the copy's place. A folder in the file's place can't be
        // opened at all, and so is damage; in the copy's place it is a copy that can't be read. Beside the file it
        // stands where no journal or log is, and only it is kept aside: the file may be whole by itself.
        var hasCopy = Path.Exists(goodCopy);
        var copyDamage = Directory.Exists(goodCopy) ? "is a folder" : null;
        var isFolder = Directory.Exists(path);
        var foldersBeside = isFolder ? null : SetAsideFoldersBeside(path);
        string loss;
        if (isFolder)
        {
            loss = $"'{FileName}' is a folder, and the file and those beside it are kept as '{SetAside(path)}'";
        }
        else if (SqliteFiles.HasLostMainFile(path))
        {
            loss = $"the file is {StateOf(path)} beside its log, and both are kept as '{SetAside(path)}'";
        }
        else if (hasCopy && !File.Exists(path))
        {
            // A log without its file would be read into the copy.
            loss = "the file is missing";
            if (SqliteFiles.Suffixes.Any(suffix => File.Exists(path + suffix)))
                loss += $", and what was left of it is kept as '{SetAside(path)}'";
        }
        else if (!hasCopy && traceOfPlay is not null && new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            loss = $"the file is {StateOf(path)}, though '{traceOfPlay}' shows that the game has been played here";
        }
        else if (TryLoad(path, mayBeNew: !hasCopy, out var damage) is { } sound)
        {
            var keptAs = copyDamage is null ? null : SetAsideCopy(goodCopy, path);
            var isCopied = sound.KeepCopy(goodCopy);
            var copyFate = keptAs is null ? null : $"'{GoodCopyName}' {copyDamage}, and is kept as '{keptAs}'; "
                + (isCopied ? "a new copy is made" : "no new copy could be made");
            if (string.Join("; ", new[] { foldersBeside, copyFate }.OfType<string>()) is { Length: > 0 } told)
                Log.Alarm($"SqlitePreferenceStore -> Open -> {told}");

            return sound;
        }
        else
        {
            loss = $"the file {damage}";
        }

        if (foldersBeside is not null)
            loss = $"{foldersBeside}; {loss}";

        if (!hasCopy)
        {
            Log.Alarm($"SqlitePreferenceStore -> Open -> {loss}; there is no copy, so play starts afresh");
        }
        else if (TryRestore(path, goodCopy, copyDamage, out copyDamage) is { } restored)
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
    /// <param name="copyDamage">What is known to be wrong with the copy before it is tried, if anything.</param>
    private static SqlitePreferenceStore? TryRestore(
        string path, string goodCopy, string? copyDamage, out string damage)
    {
        try
        {
            if (copyDamage is null)
                File.Copy(goodCopy, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            copyDamage = "can't be read";
        }

        if (copyDamage is not null)
        {
            damage = $"{copyDamage} and is kept as '{SetAsideCopy(goodCopy, path)}'";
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

    /// <returns>What was kept aside, to be told; none when no folder stood beside the file.</returns>
    private static string? SetAsideFoldersBeside(string path)
    {
        var folders = SqliteFiles.SetAsideFoldersBeside(path)
            .Select(folder => $"'{Path.GetFileName(folder.Place)}' is a folder, and is kept as "
                + $"'{Path.GetFileName(folder.KeptAs)}'")
            .ToList();

        return folders.Count == 0 ? null : string.Join("; ", folders);
    }

    /// <returns>The name under which the copy, or what stands in its place, is kept.</returns>
    private static string SetAsideCopy(string goodCopy, string path)
    {
        var keptAs = SqliteFiles.NameForDamaged(path);
        KeptAside.Move(goodCopy, keptAs);
        return Path.GetFileName(keptAs);
    }

    private static string StateOf(string path) => File.Exists(path) ? "empty" : "missing";

    private static bool IsStorageFailure(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Makes the copy anew. The old one stays until the new one is whole.</summary>
    /// <returns>Whether the copy was made.</returns>
    private bool KeepCopy(string goodCopy)
    {
        var draft = goodCopy + ".new";
        try
        {
            File.Delete(draft);
            _database?.CopyTo(draft);
            File.Move(draft, goodCopy, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"SqlitePreferenceStore -> Open -> no spare copy could be made: {exception.Message}");

            // Half a copy is worth nothing, and would only be in the way of the next one.
            try
            {
                File.Delete(draft);
            }
            catch (Exception leftOver) when (IsStorageFailure(leftOver))
            {
                Log.Error($"SqlitePreferenceStore -> Open -> '{draft}' is left over: {leftOver.Message}");
            }

            return false;
        }
    }
}
