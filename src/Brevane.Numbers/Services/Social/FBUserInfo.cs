using Newtonsoft.Json;

namespace Brevane.Social;

/// <summary>The player's social profile.</summary>
public sealed record FBUserInfo(
    [property: JsonProperty("id")] string? Id,
    [property: JsonProperty("name")] string? Name,
    [property: JsonProperty("first_name")] string? FirstName,
    [property: JsonProperty("last_name")] string? LastName,
    [property: JsonProperty("email")] string? Email,
    [property: JsonProperty("picture")] FBUserPicture? Picture);
