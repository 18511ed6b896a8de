namespace Brevane.Backend;

/// <summary>One player's row on a board.</summary>
/// <param name="Position">The place, counted from 0.</param>
public sealed record BoardEntry(string PlayFabId, int Position, int StatValue, PlayerProfile Profile);
