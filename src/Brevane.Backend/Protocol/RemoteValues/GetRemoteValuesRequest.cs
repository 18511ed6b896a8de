namespace Brevane.Backend;

/// <summary>Asks for the remote values as texts by key. Needs no login.</summary>
public sealed record GetRemoteValuesRequest : IRequest<Dictionary<string, string>>;
