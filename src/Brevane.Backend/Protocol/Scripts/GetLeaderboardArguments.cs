using System.Text.Json.Serialization;

namespace Brevane.Backend;

/// <summary>For the script that answers with the top of a <see cref="Board"/>.</summary>
public sealed record GetLeaderboardArguments(
    [property: JsonPropertyName("statisticName")] string StatisticName,
    [property: JsonPropertyName("maxResultsCount")] int MaxResultsCount,
    [property: JsonPropertyName("version")] int? Version,
    [property: JsonPropertyName("profileConstraints")] PlayerProfileViewConstraints? ProfileConstraints);
