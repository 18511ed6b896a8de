using System.Text.Json;

namespace Brevane.Backend;

/// <summary>
/// How requests travel: as JSON posted to <c>api/NAME</c>, with the session's ticket as a bearer token. A refusal is
/// a <see cref="Refusal"/> under a 4xx or 5xx status.
/// </summary>
public static class Wire
{
    public const int MaxRequestBytes = 16 * 1024;

    public const string JsonType = "application/json";

    public static readonly Refusal TooLarge =
        new(BackendError.TooLarge, $"A body has at most {MaxRequestBytes} bytes.");

    /// <summary>A missing or null member is an error unless its type allows that.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Where a kind of request is posted, relative to the backend's address.</summary>
    public static string PathOf(Type request) => $"api/{request.Name[..^"Request".Length]}";

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("Expected an object, not null.");

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), Json);
}
