using System.Globalization;

namespace Brevane.Platform;

/// <summary>Keeps crash reports in the data folder, each under a line with its time and the game's version.</summary>
public sealed class FileCrashReporter : ICrashReporter
{
    public const string FileName = "crashes.log";

    private readonly RotatingFile _file = new(Path.Combine(Application.DataFolder, FileName));

    public void Report(Exception exception)
    {
        var heading = string.Create(CultureInfo.InvariantCulture, $"[{Time.UtcNow:u}] {Application.Version}");
        _file.AppendLine($"{heading} {exception.Message}\n{exception.StackTrace}".TrimEnd());
    }
}
