using System.Text.Json;

namespace Brevane.Backend;

/// <summary>
/// The operator's <c>remote-config.json</c>: one JSON object of key to value. It is read for every request, so an
/// edit needs no restart. An edit that breaks it leaves the values read before in force, so that a slip of the
/// operator's doesn't take every player's values away.
/// </summary>
internal sealed class RemoteValuesFile(BackendSettings settings)
{
    private const string Name = "remote-config.json";
    private const string KeptValues = "The values read before are served until it is mended.";

    private readonly Lock _lock = new();
    private Dictionary<string, string>? _lastRead;
    private bool _isBreakReported;

    /// <summary>A value that is not a string counts as its JSON text. Without a file there are no values.</summary>
    /// <exception cref="BackendException">The file can't be used, and no values were read before.</exception>
    public Dictionary<string, string> Read()
    {
        // One read at a time, so that an older read can't overwrite the values of a newer one.
        lock (_lock)
        {
            try
            {
                var values = ReadFile();
                _lastRead = new(values);
                _isBreakReported = false;
                return values;
            }
            catch (BackendException exception) when (_lastRead is not null)
            {
                // Said once for each break, not once for each request while it lasts.
                if (!_isBreakReported)
                    settings.ReportKeptRemoteValues?.Invoke($"{exception.Message} {KeptValues}");

                _isBreakReported = true;
                return new(_lastRead);
            }
        }
    }

    private Dictionary<string, string> ReadFile()
    {
        var path = Path.Combine(settings.DataFolder, Name);
        var values = new Dictionary<string, string>();

        // File.Exists is false for a folder, which would then pass for a file that isn't there.
        if (Directory.Exists(path))
            throw Unusable("it is a folder, not a file.");

        if (!File.Exists(path))
            return values;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Unusable("it must hold one JSON object of key to value.");

            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                values[member.Name] = value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw Unusable(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unusable("it can't be read.");
        }
    }

    private static BackendException Unusable(string reason) =>
        new(BackendError.Unavailable, $"{Name} can't be used: {reason}");
}
