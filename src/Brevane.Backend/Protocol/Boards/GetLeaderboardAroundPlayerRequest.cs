namespace Brevane.Backend;

/// <summary>Asks for the rows around the player's own. There are none while the player has no score.</summary>
public sealed record GetLeaderboardAroundPlayerRequest(
    string StatisticName, int MaxResultsCount, int? Version, PlayerProfileViewConstraints? ProfileConstraints)
    : BoardQuery(StatisticName, MaxResultsCount, Version, ProfileConstraints);
