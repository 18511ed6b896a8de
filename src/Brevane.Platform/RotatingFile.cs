using System.Text;

namespace Brevane.Platform;

/// <summary>
/// A text file that only grows at its end. When it is full it is renamed with ".1" added, in place of the previous
/// such file, so the two together never hold much more than twice the limit.
/// </summary>
public sealed class RotatingFile(string path, long maxBytes = RotatingFile.Megabyte)
{
    private const long Megabyte = 1 << 20;

    private bool _isFailing;

    /// <summary>Writes a record through to the file. One that can't be written is lost, with a warning.</summary>
    public void AppendLine(string text)
    {
        try
        {
            var record = Encoding.UTF8.GetBytes(text + '\n');
            if (new FileInfo(path) is { Exists: true } file && file.Length + record.Length > maxBytes)
                file.MoveTo(path + ".1", overwrite: true);

            File.AppendAllBytes(path, record);
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                Log.Warning($"RotatingFile -> AppendLine -> '{path}' can't be written: {exception.Message}");

            _isFailing = true;
        }
    }
}
