using Brevane.Rewards;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Brevane.Extensions;

/// <summary>
/// The conventions of all JSON that the game stores or receives. Once they are installed, enumeration members are
/// written by name and every dictionary is an array of "Key" and "Value" objects.
/// </summary>
public static class JsonSettings
{
    private static bool _hasDefaults;

    /// <summary>Installs the conventions; the loading sequence does so before anything else.</summary>
    public static void InstallDefaults() => _hasDefaults = true;

    /// <param name="ignoreErrors">Skips faulty members instead of throwing.</param>
    public static string Serialize(object value, bool ignoreErrors = false) =>
        JsonConvert.SerializeObject(value, Create(ignoreErrors));

    /// <param name="ignoreErrors">Skips faulty members instead of throwing.</param>
    public static T? Deserialize<T>(string text, bool ignoreErrors = false) =>
        ignoreErrors && ReadTree(text) is { } tree
            ? tree.ToObject<T>(JsonSerializer.Create(Create(ignoreErrors)))
            : JsonConvert.DeserializeObject<T>(text, Create(ignoreErrors));

    // Straight from the text, skipping a member of the wrong shape loses the place, and with it all that follows.
    private static JToken? ReadTree(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(text, Create(ignoreErrors: false));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerSettings Create(bool ignoreErrors) => new()
    {
        // A text that merely looks like a date has to come back letter for letter.
        DateParseHandling = DateParseHandling.None,
        Converters = _hasDefaults
            ? [new RewardsConverter(), new KeyValueArrayConverter(), new StringEnumConverter(), new VersionConverter()]
            : [],
        Error = ignoreErrors ? (_, error) => error.ErrorContext.Handled = true : null,
    };
}
