using Newtonsoft.Json;

namespace Brevane.Social;

/// <summary>The envelope around a profile's picture.</summary>
public sealed record FBUserPicture([property: JsonProperty("data")] FBUserPictureData? Data);
