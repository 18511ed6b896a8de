namespace Brevane.Platform;

/// <summary>
/// A small file in the data folder that only its owner can read. Trouble with it is logged, and the secret then lasts
/// for this run alone.
/// </summary>
internal sealed class SecretFile(string name)
{
    private readonly string _path = Path.Combine(Application.DataFolder, name);
    private bool _isUnreadable;

    public string? Read()
    {
        string? text = null;
        _isUnreadable = File.Exists(_path) && !Attempt(() => text = File.ReadAllText(_path));
        return text;
    }

    /// <summary>Replaces the file in one step. One that couldn't be read is kept: it may be fine next time.</summary>
    public void Write(string text)
    {
        if (_isUnreadable)
            return;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Attempt(() =>
        {
            var draft = _path + ".new";
            using (var writer = new StreamWriter(draft, options))
                writer.Write(text);

            File.Move(draft, _path, overwrite: true);
        });
    }

    public void Delete() => Attempt(() => File.Delete(_path));

    private bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SecretFile -> {name} -> {exception.Message}");
            return false;
        }
    }
}
