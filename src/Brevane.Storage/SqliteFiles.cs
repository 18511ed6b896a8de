namespace Brevane.Storage;

/// <summary>
/// A SQLite file and those that SQLite keeps beside it, as the backend and the preferences both keep them. Damage is
/// never deleted: what is left of a file is kept under another name, with its log.
/// </summary>
public static class SqliteFiles
{
    /// <summary>The rollback journal, the log, its index and the main file, as suffixes of the main file's name.</summary>
    public static readonly string[] Suffixes = ["-journal", "-wal", "-shm", ""];

    /// <summary>
    /// Whether the main file is missing or empty beside a log that holds data. SQLite would take it for a new file
    /// and drop the log, and with it all that was written since the log was last folded in.
    /// </summary>
    public static bool HasLostMainFile(string path) =>
        new FileInfo(path + "-wal") is { Exists: true, Length: > 0 }
        && new FileInfo(path) is not { Exists: true, Length: > 0 };

    /// <summary>Moves the main file and those beside it to the first name <c>NAME.damaged-N.db</c> that is free.</summary>
    /// <returns>The name under which the main file is kept, whether or not there was one.</returns>
    public static string SetAside(string path)
    {
        var keptAs = NameForDamaged(path);

        // What stands in a file's place may be a folder, which is kept as the file would be.
        foreach (var suffix in Suffixes.Where(suffix => Path.Exists(path + suffix)))
            KeptAside.Move(path + suffix, keptAs + suffix);

        return keptAs;
    }

    /// <summary>
    /// Moves the folders that stand in the place of a file beside the main one, and nothing else. What SQLite keeps
    /// beside a file holds nothing once the file is closed, and a journal or log that holds something is a file: a
    /// folder there stands where there is none, and the main file is whole by itself.
    /// </summary>
    /// <returns>Where each folder stood, with the name under which it is kept.</returns>
    public static List<(string Place, string KeptAs)> SetAsideFoldersBeside(string path)
    {
        var folders = Suffixes.Where(suffix => suffix != "" && Directory.Exists(path + suffix)).ToList();
        if (folders.Count == 0)
            return [];

        var keptAs = NameForDamaged(path);
        foreach (var suffix in folders)
            Directory.Move(path + suffix, keptAs + suffix);

        return [.. folders.Select(suffix => (path + suffix, keptAs + suffix))];
    }

    /// <summary>The first name <c>NAME.damaged-N.db</c> that neither the main file nor any file beside it has.</summary>
    public static string NameForDamaged(string path) => KeptAside.FreeName(path, Suffixes);
}
