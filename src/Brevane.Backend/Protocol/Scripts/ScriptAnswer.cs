using System.Text.Json;

namespace Brevane.Backend;

/// <summary>What a script returned. Its shape is up to the script.</summary>
public sealed record ScriptAnswer(object? Result)
{
    /// <summary>The result as it came over the wire, or null when it has another shape.</summary>
    public T? Read<T>()
        where T : class
    {
        try
        {
            return (Result as JsonElement?)?.Deserialize<T>(Wire.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
