using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>One row of a weekly board.</summary>
public sealed class LeaderboardItemData
{
    public LeaderboardItemData(BoardEntry entry, int version = 0, DateTime? resetTime = null)
    {
        PlayFabId = entry.PlayFabId;
        UserName = GetUserName(entry.PlayFabId, entry.Profile.DisplayName);
        AvatarUrl = GetAvatarUrl(entry.Profile.AvatarUrl);
        Position = entry.Position;
        Score = entry.StatValue;
        Version = version;
        ResetTime = resetTime;
    }

    public LeaderboardItemData(LeaderboardItemData other, int position, int score)
        : this(
            new BoardEntry(other.PlayFabId, position, score, new(other.UserName, other.AvatarUrl)),
            other.Version,
            other.ResetTime)
    {
    }

    public LeaderboardItemData(LeaderboardStatsData data, LeaderboardStatsData.PlayerStats week)
        : this(
            new BoardEntry(
                data.PlayFabId,
                week.Position,
                week.StatValue,
                new(data.PlayerProfile?.DisplayName, data.PlayerProfile?.AvatarUrl)),
            week.Version,
            data.ResetTime)
    {
    }

    public string PlayFabId { get; }

    public string UserName { get; }

    public string? AvatarUrl { get; }

    /// <summary>The place, counted from 0; -1 for a player who is not on the board.</summary>
    public int Position { get; }

    public int Score { get; }

    /// <summary>The board's week.</summary>
    public int Version { get; }

    /// <summary>When the current week ends, in UTC.</summary>
    public DateTime? ResetTime { get; }

    public static string GetUserName(string id, string? displayName) =>
        string.IsNullOrEmpty(displayName) ? $"Player_{id[..Math.Min(3, id.Length)]}" : displayName;

    /// <summary>The backend has checked the address, so it is used as it is.</summary>
    public static string? GetAvatarUrl(string? url) => url;
}
