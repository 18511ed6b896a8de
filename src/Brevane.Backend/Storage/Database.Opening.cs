using System.Text.RegularExpressions;
using Brevane.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brevane.Backend;

// Opening the file: making a new one, and refusing one that can't be used before anybody is served from it.
internal sealed partial class Database
{
    private const int SchemaVersion = 1;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A fault of the file itself, set aside where a damaged file may give way to a new one.</summary>
    private static SqliteException Damaged(string reason) => new(reason, raw.SQLITE_CORRUPT);

    private static string ReadSchema()
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Refuses a file that has lost its main part, which SQLite would take for a new one, dropping the log that holds
    /// all that was written since the last fold, and a folder in a file's place, which can't be opened at all. Makes a
    /// new file readable by its owner only, as are its log and index, which SQLite makes with the main file's mode,
    /// and tells of the older files that it makes so.
    /// </summary>
    /// <returns>Whether the main file is there, but empty, which SQLite takes for a new file.</returns>
    private bool PrepareFile()
    {
        if (SqliteFiles.HasLostMainFile(path))
        {
            throw new SqliteException(
                $"{Path.GetFileName(path)} is missing or empty beside a log that holds data.", raw.SQLITE_NOTADB);
        }

        // In the main file's place a folder is damage like any other.
        if (Directory.Exists(path))
            throw Damaged($"{Path.GetFileName(path)} is a folder, not a file.");

        SetFoldersBesideAside();

        var isEmpty = new FileInfo(path) is { Exists: true, Length: 0 };
        if (OperatingSystem.IsWindows())
            return isEmpty;

        if (!File.Exists(path))
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnly,
            };
            new FileStream(path, options).Dispose();
        }

        var narrowed = new List<string>();
        foreach (var file in SqliteFiles.Suffixes.Select(suffix => path + suffix).Where(File.Exists))
        {
            if ((File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & OwnerOnly);
                narrowed.Add(file);
            }
        }

        // Others could read nothing in an empty file.
        if (narrowed.Count > 0 && !isEmpty)
        {
            var names = string.Join(", ", narrowed.Select(Path.GetFileName));
            settings.ReportNarrowing?.Invoke($"Only the owner may read {names} now; others could before.");
        }

        return isEmpty;
    }

    /// <summary>
    /// Moves a folder in the place of a file that SQLite keeps beside the main one out of its way, where a damaged
    /// file may give way. No data can be in a folder, so the main file holds all there is, and is kept.
    /// </summary>
    private void SetFoldersBesideAside()
    {
        if (SqliteFiles.Suffixes.FirstOrDefault(suffix => suffix != "" && Directory.Exists(path + suffix)) is { } folder
            && !settings.ReplacesDamagedFile)
        {
            throw Unusable($"{Path.GetFileName(path + folder)} is a folder, not a file.");
        }

        foreach (var (place, keptAs) in SqliteFiles.SetAsideFoldersBeside(path))
        {
            settings.ReportDamage?.Invoke($"{Path.GetFileName(place)} was a folder, not a file, and is kept as "
                + $"'{Path.GetFileName(keptAs)}'; {Path.GetFileName(path)} is kept as it was.");
        }
    }

    private void Open()
    {
        if (_isDisposed)
            throw Unusable("it has been closed.");

        if (_isOpen)
            return;

        var isEmpty = PrepareFile();
        var hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

        // Closing the last connection folds the log into the main file, which is then whole by itself.
        _connection.Open();

        // SQLite opens a file that it may not write for reading alone, and would refuse every write that came.
        if (raw.sqlite3_db_readonly(_connection.Handle, "main") == 1)
        {
            Close();
            throw Unusable("it can be read, but not written.");
        }

        try
        {
            Check(hasLog);

            // A header that asks for a newer way of writing leaves the file open for writing, yet every write is
            // refused. Writing the version that is already there finds this, and any other such cause, at once.
            RunInTransaction(() => Execute($"PRAGMA user_version = {SchemaVersion}"));
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == raw.SQLITE_READONLY)
        {
            FoldsLogOnClose(!hasLog);
            Close();
            throw Unusable("it can be read, but not written.");
        }
        catch
        {
            Close();
            throw;
        }

        // From here on a commit outlives the process, and a power cut loses only the latest ones.
        Execute("PRAGMA synchronous = NORMAL");
        _isOpen = true;
        if (isEmpty)
        {
            settings.ReportEmptyFile?.Invoke(
                $"{Path.GetFileName(path)} was empty, so it starts anew and every player is new.");
        }
    }

    /// <summary>Makes the tables of a new file, or makes sure that those of an older one are whole.</summary>
    private void Check(bool hasLog)
    {
        // A log that belongs to another file, or to a damaged one, must not be folded into it by a refusal.
        FoldsLogOnClose(!hasLog);

        // A new file has nothing to lose yet, so making it needn't wait for the disk. Any other has everything to
        // lose, and what its upkeep writes on opening, such as the keys of all its names, waits as every commit does.
        var isNew = Number("SELECT count(*) FROM sqlite_schema") == 0;
        Execute($"PRAGMA synchronous = {(isNew ? "OFF" : "NORMAL")}; PRAGMA journal_mode = WAL");
        var version = RunInTransaction(() =>
        {
            CheckWhole();
            if (Number("PRAGMA user_version") == 0)
                Create();

            var version = Number("PRAGMA user_version");
            if (version == SchemaVersion)
            {
                CheckTables();
                onOpen?.Invoke();
            }

            return version;
        });
        if (version != SchemaVersion)
            throw Unusable("a newer version of the game wrote it.");

        FoldsLogOnClose(true);
    }

    private void FoldsLogOnClose(bool folds) =>
        raw.sqlite3_db_config(_connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, folds ? 0 : 1, out _);

    /// <summary>
    /// Reads every page, so that damage is found before the first player comes, rather than by whoever asks for
    /// the part that is damaged.
    /// </summary>
    private void CheckWhole()
    {
        var faults = Rows("PRAGMA quick_check(3)", row => row.GetString(0));
        if (faults is not ["ok"])
            throw Damaged($"it is damaged: {string.Join(" ", faults)}");
    }

    /// <summary>Makes the tables of a new file, which has none. A file that has some lost its version.</summary>
    private void Create()
    {
        if (Number("SELECT count(*) FROM sqlite_schema") > 0)
            throw Damaged("its version is 0, as a new file's is, but it holds tables.");

        Execute(ReadSchema());
    }

    private void CheckTables()
    {
        var tables = Rows("SELECT name FROM sqlite_schema WHERE type = 'table'", row => row.GetString(0));
        foreach (var table in TableName().Matches(ReadSchema()).Select(match => match.Groups[1].Value))
        {
            if (!tables.Contains(table))
                throw Damaged($"it has no table {table}.");
        }
    }

    [GeneratedRegex(@"^CREATE TABLE (\w+)", RegexOptions.Multiline)]
    private static partial Regex TableName();
}
