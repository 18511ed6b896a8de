using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>Takes the answer to a board query.</summary>
/// <param name="entries">Best first. Empty for an empty board, and null when the board couldn't be had.</param>
/// <param name="resetTime">When the board's week ends, in UTC, if it is still running.</param>
/// <param name="version">The board's week; -1 when the board couldn't be had.</param>
public delegate void LeaderboardCallback(IReadOnlyList<BoardEntry>? entries, DateTime? resetTime, int version);
