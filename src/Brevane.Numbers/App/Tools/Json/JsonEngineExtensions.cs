/*
 * Wraps the shared read and write helpers of JsonExtensions with error skipping turned off, so one
 * faulty member fails the whole conversion. The caller's default then comes back, and the log gets
 * the message built here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brevane.Extensions;

/// <summary>Like <see cref="JsonExtensions"/>, but never forgiving, and its log lines quote the culprit.</summary>
public static class JsonEngineExtensions
{
    /// <summary>
    /// The message shows the value's ToString, not its JSON. It is a delegate, so that text is
    /// built only when a conversion fails.
    /// </summary>
    public static bool TrySerializeObjectLib(
        object? value, [NotNullWhen(true)] out string? result, string? defaultValue = null) =>
        JsonExtensions.TryWrite(value, out result, defaultValue, ignoreErrors: false,
            () => $"JsonEngineExtensions -> TrySerializeObject -> text = '{value}'");

    public static string? SafeSerializeObjectLib(object? value, string? defaultValue = null)
    {
        TrySerializeObjectLib(value, out var result, defaultValue);
        return result;
    }

    public static bool TryDeserializeObjectLib<T>(string? text, out T? result, T? defaultValue = default) =>
        JsonExtensions.TryRead(text, out result, defaultValue, ignoreErrors: false,
            () => $"JsonEngineExtensions -> TryDeserializeObject -> text = '{text}'");

    public static T? SafeDeserializeObjectLib<T>(string? text, T? defaultValue = default)
    {
        TryDeserializeObjectLib(text, out var result, defaultValue);
        return result;
    }
}
