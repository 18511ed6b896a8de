using Newtonsoft.Json;

namespace Brevane.Social;

/// <summary>Where a profile's picture is, and how large.</summary>
public sealed record FBUserPictureData(
    [property: JsonProperty("url")] string? Url,
    [property: JsonProperty("height")] int Height,
    [property: JsonProperty("width")] int Width,
    [property: JsonProperty("is_silhouette")] bool is_silhouette);
