namespace Brevane.Backend;

/// <summary>Records something that happened to the game as a whole.</summary>
public sealed record WriteTitleEventRequest(string EventName, IReadOnlyDictionary<string, object?> Body)
    : IRequest<Done>;
