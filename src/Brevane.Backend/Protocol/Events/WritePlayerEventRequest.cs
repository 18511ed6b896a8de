namespace Brevane.Backend;

/// <summary>Records something that happened to the player.</summary>
public sealed record WritePlayerEventRequest(string EventName, IReadOnlyDictionary<string, object?> Body)
    : IRequest<Done>;
