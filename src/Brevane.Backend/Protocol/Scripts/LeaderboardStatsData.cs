namespace Brevane.Backend;

/// <summary>A player's results of the latest weeks.</summary>
/// <param name="ResetTime">When the current week ends, in UTC.</param>
/// <param name="Stats">One element for every week, the current one first.</param>
public sealed record LeaderboardStatsData(
    string PlayFabId,
    LeaderboardStatsData.PlayerProfileModel? PlayerProfile = null,
    DateTime? ResetTime = null,
    IReadOnlyList<LeaderboardStatsData.PlayerStats>? Stats = null)
{
    /// <summary>The player's name and picture, where they are set.</summary>
    public sealed record PlayerProfileModel(string PlayerId, string? DisplayName, string? AvatarUrl);

    /// <summary>One week's result: position -1 and value 0 when the player had no score.</summary>
    public sealed record PlayerStats(int Position, int StatValue, int Version);
}
