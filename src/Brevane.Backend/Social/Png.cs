/*
 * Encode asks colorAt for the pixels row by row, compresses them in memory, then joins the
 * signature and three chunks into one array. Chunk frames its data with BigEndian numbers and a
 * checksum from Crc. Calls share no state.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Brevane.Backend;

/// <summary>Writes opaque PNG files, which spares the server a graphics library.</summary>
internal static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte TrueColor = 2;
    private const byte NoFilter = 0;

    /// <param name="colorAt">Red, green and blue from 0 to 1, by column and row.</param>
    public static byte[] Encode(int width, int height, Func<int, int, Vector3> colorAt)
    {
        using var pixels = new MemoryStream();
        // Disposing the deflater writes the last compressed bytes, so this block must end before
        // pixels is read below.
        using (var deflater = new ZLibStream(pixels, CompressionLevel.Optimal))
        {
            // A row is its filter byte, then three bytes a pixel: 385 bytes for a width of 128.
            var row = new byte[1 + 3 * width];
            row[0] = NoFilter;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // The casts drop the fraction, so 0.5 becomes 127. Nothing clamps here:
                    // colorAt must keep to its range.
                    var color = colorAt(x, y) * 255;
                    (row[1 + 3 * x], row[2 + 3 * x], row[3 + 3 * x]) = ((byte)color.X, (byte)color.Y, (byte)color.Z);
                }

                deflater.Write(row);
            }
        }

        byte[] size = [.. BigEndian((uint)width), .. BigEndian((uint)height)];
        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk("IHDR"u8, [.. size, BitsPerChannel, TrueColor, 0, 0, 0]),
            .. Chunk("IDAT"u8, pixels.ToArray()),
            .. Chunk("IEND"u8, []),
        ];
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type too, so even the empty
    /// IEND has one.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data) =>
        [.. BigEndian((uint)data.Length), .. type, .. data, .. BigEndian(Crc([.. type, .. data]))];

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }

        return ~crc;
    }
}
