namespace Brevane.Platform;

/// <summary>Fetches small files from the web, such as the players' pictures.</summary>
public interface IWebDownloads
{
    /// <summary>
    /// The result comes in a later frame, on the main thread. A download fails when it is too large or too slow, or
    /// when it is stopped.
    /// </summary>
    void Download(Uri address, Action<BackendResult<byte[]>> onDone, CancellationToken stop = default);
}
