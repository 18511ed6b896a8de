using Brevane.Storage;

namespace Brevane.Platform;

/// <summary>
/// A secret in a small file of the data folder that only its owner can read, with a copy beside it to restore it
/// from. The copy only ever takes a secret that is known good, so a file that can't be read or doesn't hold a secret
/// whole is damaged, and is kept under another name, as a damaged store is. When both hold a secret whole and they
/// disagree, either may be the damaged one: the owner may settle which, and otherwise the copy is believed. Trouble
/// with the disk is logged, and the secret then lasts for this run alone.
/// </summary>
/// <param name="name">The file's name. The copy is <c>NAME.last-good</c> and a damaged file <c>NAME.damaged-N</c>,
/// each before the extension.</param>
/// <param name="isWhole">Whether a file's text is a secret, and not what damage left of one.</param>
internal sealed class SecretFile(string name, Func<string, bool> isWhole)
{
    private readonly string _path = Path.Combine(Application.DataFolder, name);

    /// <summary>Damaged files that couldn't be kept aside, and that a write would lose.</summary>
    private readonly HashSet<string> _stuck = [];

    private string CopyPath => NameWith("last-good");

    /// <returns>
    /// The secret, from the file or else from its copy; none when neither holds it whole. A secret that was had and
    /// is now lost is told in one line.
    /// </returns>
    public string? Read()
    {
        var secret = Read(out var rival);
        if (rival is not null && secret is not null)
            Settle(secret);

        return secret;
    }

    /// <param name="rival">
    /// The file's secret when the file and its copy hold different secrets whole. The copy's is returned then, and
    /// both stay as they are until <see cref="Settle"/> is told which one to keep.
    /// </param>
    /// <returns>As <see cref="Read()"/> does.</returns>
    public string? Read(out string? rival)
    {
        var file = Look(_path);
        var copy = Look(CopyPath);
        rival = file.Secret is { } other && copy.Secret is { } believed && other != believed ? other : null;
        if (rival is not null)
            return copy.Secret;

        if (file.Secret is { } secret)
        {
            // A copy that has nothing to say is made anew from a file that opened whole, and damage in its place is
            // told in the same line.
            if (copy.Secret is null)
            {
                var copyFate = copy.IsThere ? $"its copy {copy.Damage} and {SetAside(CopyPath)}" : null;
                var isMade = WriteText(CopyPath, secret);
                if (copyFate is not null)
                {
                    Log.Alarm($"SecretFile -> {name} -> {copyFate}; "
                        + (isMade ? "made anew from the file" : "no new copy could be made"));
                }
            }

            return secret;
        }

        var fileFate = file.IsThere ? $"{file.Damage} and {SetAside(_path)}" : "is missing";
        if (copy.Secret is { } good)
        {
            var restored = $"SecretFile -> {name} -> the file {fileFate}; restored from its copy";
            if (file.IsThere)
                Log.Error(restored);
            else
                Log.Warning(restored);

            WriteText(_path, good);
            return good;
        }

        if (file.IsThere || copy.IsThere)
        {
            var copyFate = copy.IsThere ? $"{copy.Damage} and {SetAside(CopyPath)}" : "is missing";
            Log.Alarm($"SecretFile -> {name} -> lost: the file {fileFate}, and its copy {copyFate}");
        }

        return null;
    }

    /// <summary>
    /// Ends a disagreement between the file and its copy: the one that doesn't hold the secret kept is kept aside,
    /// and takes that secret.
    /// </summary>
    public void Settle(string kept)
    {
        var (loser, winner) = Look(_path).Secret == kept ? (CopyPath, _path) : (_path, CopyPath);
        Log.Error($"SecretFile -> {name} -> {Told(loser)} disagrees with {Told(winner)} and {SetAside(loser)}; "
            + $"restored from {Told(winner)}");
        WriteText(loser, kept);

        string Told(string path) => path == _path ? "the file" : "its copy";
    }

    /// <summary>
    /// Replaces the copy and then the file with a secret that is known good, each in one step, so that a stop between
    /// the two leaves the newer secret where a start prefers it.
    /// </summary>
    public void Write(string text)
    {
        WriteText(CopyPath, text);
        WriteText(_path, text);
    }

    public void Delete()
    {
        Attempt(() => File.Delete(_path));
        Attempt(() => File.Delete(CopyPath));
    }

    /// <returns>Whether the file now holds the text.</returns>
    private bool WriteText(string path, string text)
    {
        if (_stuck.Contains(path))
            return false;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return Attempt(() =>
        {
            var draft = path + ".new";
            using (var writer = new StreamWriter(draft, options))
                writer.Write(text);

            File.Move(draft, path, overwrite: true);
        });
    }

    private Found Look(string path)
    {
        if (!Path.Exists(path))
            return new(Secret: null, IsThere: false, Damage: "");

        try
        {
            var text = File.ReadAllText(path);
            return new(isWhole(text) ? text : null, IsThere: true, "is damaged");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(Secret: null, IsThere: true, "can't be read");
        }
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

    /// <returns>Where the file is now, to be told after "and".</returns>
    private string SetAside(string path)
    {
        // What takes the place of a file may be a folder, which can't be read as one and is moved as one.
        var keptAs = KeptAside.FreeName(_path);
        if (Attempt(() => KeptAside.Move(path, keptAs)))
            return $"is kept as '{Path.GetFileName(keptAs)}'";

        _stuck.Add(path);
        return "is left in place";
    }

    /// <param name="Secret">The text of a file that opened whole.</param>
    /// <param name="IsThere">Whether there is a file, or something else, at its place.</param>
    /// <param name="Damage">What is wrong with it, unless it holds a secret.</param>
    private readonly record struct Found(string? Secret, bool IsThere, string Damage);
}
