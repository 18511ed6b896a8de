namespace Brevane.Platform;

/// <summary>
/// Downloads over the backend's connection and within its limits. With the embedded backend, that backend's own
/// addresses are the only ones that answer.
/// </summary>
internal sealed class WebDownloads(BackendLine line) : IWebDownloads
{
    public void Download(Uri address, Action<BackendResult<byte[]>> onDone) =>
        line.Run((connection, token) => connection.DownloadAsync(address, token), onDone);
}
