using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>Pixels decoded from an image file.</summary>
public sealed class Texture : IDisposable
{
    private Texture(SKImage pixels) => Pixels = pixels;

    public string Name { get; set; } = "";

    /// <summary>None once the texture is disposed.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>Decodes a file on any thread. Its size is checked before any pixel is made.</summary>
    /// <exception cref="InvalidDataException">It is no image, or larger than <paramref name="maxSide"/>.</exception>
    public static Texture Decode(byte[] file, int maxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not an image.");
        if (codec.Info.Width > maxSide || codec.Info.Height > maxSide)
            throw new InvalidDataException($"The image is larger than {maxSide} pixels a side.");

        using var bitmap = SKBitmap.Decode(codec) ?? throw new InvalidDataException("The image is damaged.");
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
