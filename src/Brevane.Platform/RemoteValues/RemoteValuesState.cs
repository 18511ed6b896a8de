using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevane.Platform;

/// <summary>What the remote-values client keeps across runs, as one preference.</summary>
internal sealed partial class RemoteValuesState
{
    public Dictionary<string, string> Defaults { get; set; } = [];

    public Dictionary<string, string> Fetched { get; set; } = [];

    public Dictionary<string, string> Activated { get; set; } = [];

    public DateTime FetchTime { get; set; }

    /// <summary>A text that can't be read counts as none, which only costs a fetch.</summary>
    public static RemoteValuesState Load()
    {
        try
        {
            var text = Preferences.GetString(RemoteValuesClient.PreferenceKey, "{}");
            return JsonSerializer.Deserialize(text, Format.Default.RemoteValuesState) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public void Save()
    {
        var text = JsonSerializer.Serialize(this, Format.Default.RemoteValuesState);
        Preferences.SetString(RemoteValuesClient.PreferenceKey, text);
        Preferences.Save();
    }

    [JsonSerializable(typeof(RemoteValuesState))]
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
    private sealed partial class Format : JsonSerializerContext;
}
