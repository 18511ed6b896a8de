namespace Brevane.Backend;

/// <summary>Asks for the rows around the player's own on the board of the player and their friends.</summary>
public sealed record GetFriendLeaderboardAroundPlayerRequest(
    string StatisticName,
    int MaxResultsCount,
    int? Version,
    PlayerProfileViewConstraints? ProfileConstraints,
    bool IncludeSocialFriends)
    : BoardQuery(StatisticName, MaxResultsCount, Version, ProfileConstraints);
