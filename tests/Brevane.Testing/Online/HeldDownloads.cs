using Brevane.Backend;
using Brevane.Platform;
using SkiaSharp;

namespace Brevane.Testing;

/// <summary>Downloads that end only when a test says so.</summary>
public sealed class HeldDownloads : IWebDownloads
{
    public List<(Uri Address, Action<BackendResult<byte[]>> OnDone, CancellationToken Stop)> Started { get; } = [];

    /// <summary>A blank PNG file.</summary>
    public static byte[] Picture(int width = 8, int height = 8)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    public void Download(Uri address, Action<BackendResult<byte[]>> onDone, CancellationToken stop = default) =>
        Started.Add((address, onDone, stop));

    /// <summary>Ends one of <see cref="Started"/> in the next frame, even if it was stopped.</summary>
    /// <param name="file">Null to make it fail.</param>
    public void Finish(int index, byte[]? file) => Dispatcher.Post(() => Started[index].OnDone(
        file is null ? new(new Refusal(BackendError.Unreachable, "The test failed this download.")) : new(file)));
}
