using System.Text.Json.Nodes;

namespace Brevane.Backend;

/// <summary>Reads from the social network. The token stands in for a ticket.</summary>
/// <param name="Path">"me", optionally followed by "/?fields=" and a list of fields.</param>
public sealed record QuerySocialNetworkRequest(string AccessToken, string Path) : IRequest<JsonObject>;
