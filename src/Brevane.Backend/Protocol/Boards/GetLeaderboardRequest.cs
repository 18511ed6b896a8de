namespace Brevane.Backend;

/// <summary>Asks for the top of a board.</summary>
public sealed record GetLeaderboardRequest(
    string StatisticName, int MaxResultsCount, int? Version, PlayerProfileViewConstraints? ProfileConstraints)
    : BoardQuery(StatisticName, MaxResultsCount, Version, ProfileConstraints);
