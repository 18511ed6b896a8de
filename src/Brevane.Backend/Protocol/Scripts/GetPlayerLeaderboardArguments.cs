using System.Text.Json.Serialization;

namespace Brevane.Backend;

/// <summary>For the script that answers with <see cref="LeaderboardStatsData"/>.</summary>
public sealed record GetPlayerLeaderboardArguments(
    [property: JsonPropertyName("statisticName")] string StatisticName,
    [property: JsonPropertyName("countVersions")] int CountVersions);
