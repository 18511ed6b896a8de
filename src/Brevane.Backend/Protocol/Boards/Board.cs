namespace Brevane.Backend;

/// <summary>Some rows of one week's board, best first.</summary>
/// <param name="NextReset">When the week ends, in UTC; null for a week that is over.</param>
public sealed record Board(IReadOnlyList<BoardEntry> Leaderboard, DateTime? NextReset, int Version);
