/*
 * Turns objects into JSON text and back through JsonSettings, reporting failure by return value.
 * The public methods choose a log message and hand over to TryWrite or TryRead, which set the
 * default and then let Attempt run the conversion. The Safe variants drop the success flag, so
 * their callers cannot tell a default from a real result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brevane.Extensions;

/// <summary>JSON that never throws: a failure is logged and the caller gets its default.</summary>
public static class JsonExtensions
{
    public static bool TrySerializeObject(
        object? value,
        [NotNullWhen(true)] out string? result,
        string? defaultValue = null,
        bool ignoreErrors = false) =>
        TryWrite(value, out result, defaultValue, ignoreErrors, () => "JsonExtensions -> TrySerializeObject");

    public static string? SafeSerializeObject(object? value, string? defaultValue = null, bool ignoreErrors = false)
    {
        TrySerializeObject(value, out var result, defaultValue, ignoreErrors);
        return result;
    }

    /// <summary>The JSON text <c>null</c> reads successfully, as null.</summary>
    public static bool TryDeserializeObject<T>(
        string? text, out T? result, T? defaultValue = default, bool ignoreErrors = false) =>
        TryRead(text, out result, defaultValue, ignoreErrors, () => "JsonExtensions -> TryDeserializeObject");

    public static T? SafeDeserializeObject<T>(string? text, T? defaultValue = default, bool ignoreErrors = false)
    {
        TryDeserializeObject(text, out var result, defaultValue, ignoreErrors);
        return result;
    }

    internal static bool TryWrite(
        object? value, [NotNullWhen(true)] out string? result, string? fallback, bool ignoreErrors, Func<string> error)
    {
        // Set before the attempt, because a failed conversion leaves the result untouched.
        result = fallback;
        // A null value returns the default and false without a log line.
        return value is not null && Attempt(() => JsonSettings.Serialize(value, ignoreErrors), ref result, error);
    }

    internal static bool TryRead<T>(string? text, out T? result, T? fallback, bool ignoreErrors, Func<string> error)
    {
        result = fallback;
        // Null or empty text counts as a plain miss, unlike malformed text, which is logged.
        return !string.IsNullOrEmpty(text)
            && Attempt(() => JsonSettings.Deserialize<T>(text, ignoreErrors), ref result, error);
    }

    /// <summary>
    /// Assigns the result only after the conversion has returned, so an exception cannot overwrite
    /// the default.
    /// </summary>
    private static bool Attempt<T>(Func<T> convert, [NotNullWhen(true)] ref T? result, Func<string> error)
    {
        try
        {
            result = convert()!;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(error());
            Log.Exception(exception);
            return false;
        }
    }
}
