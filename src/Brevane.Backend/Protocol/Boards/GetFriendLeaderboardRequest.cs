namespace Brevane.Backend;

/// <summary>Asks for the top of the board of the player and their friends, with places counted among those.</summary>
public sealed record GetFriendLeaderboardRequest(
    string StatisticName,
    int MaxResultsCount,
    int? Version,
    PlayerProfileViewConstraints? ProfileConstraints,
    bool IncludeSocialFriends)
    : BoardQuery(StatisticName, MaxResultsCount, Version, ProfileConstraints);
