namespace Brevane.Platform;

/// <summary>
/// Downloads over the backend's connection and within its limits. With the embedded backend, that backend's own
/// addresses are the only ones that answer.
/// </summary>
internal sealed class WebDownloads(BackendLine line) : IWebDownloads
{
    public void Download(Uri address, Action<BackendResult<byte[]>> onDone, CancellationToken stop = default) =>
        line.Run(
            async (connection, runEnded) =>
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(runEnded, stop);
                return await connection.DownloadAsync(address, either.Token);
            },
            onDone);
}
