namespace Brevane.Desktop;

/// <summary>The folder of the player's files, held against a second game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The system lets go of the lock however the process ends, so a stale one can't exist.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        KeepOthersOut();
        var lockFile = System.IO.Path.Combine(Path, "lock");
        _lock = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public string Path { get; }

    /// <summary>What opening a file fails with while another process holds it.</summary>
    private static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Makes the folder if it is missing, and locks it.</summary>
    /// <exception cref="StartException">The folder can't be used, or another game is using it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            throw new StartException($"The game is already running with the data folder '{path}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder '{path}' can't be used: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    // The folder holds the secret that the player's account is known by. On Windows the profile's own rights see to
    // this, and a folder with the sticky bit is one that the whole system shares.
    private void KeepOthersOut()
    {
        if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(Path).HasFlag(UnixFileMode.StickyBit))
            File.SetUnixFileMode(Path, File.GetUnixFileMode(Path) & OwnerOnly);
    }
}
