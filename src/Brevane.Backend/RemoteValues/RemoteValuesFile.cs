using System.Text.Json;

namespace Brevane.Backend;

/// <summary>
/// The operator's <c>remote-config.json</c>: one JSON object of key to value. It is read for every request, so an
/// edit needs no restart.
/// </summary>
internal sealed class RemoteValuesFile(string dataFolder)
{
    private const string Name = "remote-config.json";

    /// <summary>A value that is not a string counts as its JSON text. Without a file there are no values.</summary>
    public Dictionary<string, string> Read()
    {
        var path = Path.Combine(dataFolder, Name);
        var values = new Dictionary<string, string>();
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
