namespace Brevane.Platform;

/// <summary>
/// A secret in a small file of the data folder that only its owner can read, with a copy beside it to restore it
/// from. A file that doesn't hold its secret whole is kept under another name, as a damaged store is. Trouble with the
/// disk is logged, and the secret then lasts for this run alone.
/// </summary>
/// <param name="name">The file's name. The copy is <c>NAME.last-good</c> and a damaged file <c>NAME.damaged-N</c>,
/// each before the extension.</param>
/// <param name="isWhole">Whether a file's text is a secret, and not what damage left of one.</param>
internal sealed class SecretFile(string name, Func<string, bool> isWhole)
{
    private readonly string _path = Path.Combine(Application.DataFolder, name);
    private bool _isUnreadable;

    private string CopyPath => NameWith("last-good");

    /// <returns>
    /// The secret, from the file or else from its copy; none when neither holds it whole. A secret that was had and
    /// is now lost is logged as such.
    /// </returns>
    public string? Read()
    {
        var text = ReadText(_path, out _isUnreadable);
        var copy = ReadText(CopyPath, out var isCopyUnreadable);
        if (text is not null && isWhole(text))
        {
            if (copy != text && !isCopyUnreadable)
                WriteText(CopyPath, text);

            return text;
        }

        if (text is not null)
            Log.Error($"SecretFile -> {name} -> damaged, and kept as '{SetAside()}'");

        if (copy is not null && isWhole(copy))
        {
            Log.Warning($"SecretFile -> {name} -> restored from its copy");
            if (!_isUnreadable)
                WriteText(_path, copy);

            return copy;
        }

        if (text is not null || copy is not null)
            Log.Alarm($"SecretFile -> {name} -> lost: neither the file nor its copy holds it whole");

        return null;
    }

    /// <summary>
    /// Replaces the file and its copy, each in one step. A file that couldn't be read is kept: it may be fine next
    /// time.
    /// </summary>
    public void Write(string text)
    {
        if (!_isUnreadable)
            WriteText(_path, text);

        WriteText(CopyPath, text);
    }

    public void Delete()
    {
        Attempt(() => File.Delete(_path));
        Attempt(() => File.Delete(CopyPath));
    }

    private static void WriteText(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Attempt(() =>
        {
            var draft = path + ".new";
            using (var writer = new StreamWriter(draft, options))
                writer.Write(text);

            File.Move(draft, path, overwrite: true);
        });
    }

    /// <returns>None when there is no such file, or it couldn't be read.</returns>
    private static string? ReadText(string path, out bool isUnreadable)
    {
        string? text = null;
        isUnreadable = File.Exists(path) && !Attempt(() => text = File.ReadAllText(path));
        return text;
    }

    private static bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SecretFile -> {exception.Message}");
            return false;
        }
    }

    private string NameWith(string mark) => Path.ChangeExtension(_path, mark + Path.GetExtension(name));

    private string SetAside()
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(number => NameWith($"damaged-{number}")).First(
            path => !File.Exists(path));
        Attempt(() => File.Move(_path, keptAs));
        return Path.GetFileName(keptAs);
    }
}
