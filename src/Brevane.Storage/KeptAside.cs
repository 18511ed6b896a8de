namespace Brevane.Storage;

/// <summary>
/// Where damage goes: it is never deleted, but moved to a name of its own, <c>NAME.damaged-N.EXT</c>, so that what
/// is left of a player's data can still be looked at.
/// </summary>
public static class KeptAside
{
    /// <summary>The first name <c>NAME.damaged-N.EXT</c> beside the file at which nothing stands.</summary>
    /// <param name="suffixes">
    /// What the names of files kept with this one add to its name. None of them may stand at the name either, so that
    /// the file is kept with them; a lone file needs none.
    /// </param>
    public static string FreeName(string path, params IReadOnlyList<string> suffixes) =>
        Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"))
            .First(name => !Path.Exists(name) && !suffixes.Any(suffix => Path.Exists(name + suffix)));

    /// <summary>Moves what stands in a file's place, which may be a folder, and is then moved whole.</summary>
    public static void Move(string path, string keptAs)
    {
        if (Directory.Exists(path))
            Directory.Move(path, keptAs);
        else
            File.Move(path, keptAs);
    }
}
