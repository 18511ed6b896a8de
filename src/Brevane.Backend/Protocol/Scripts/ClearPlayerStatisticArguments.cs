using System.Text.Json.Serialization;

namespace Brevane.Backend;

/// <summary>For the script that takes the player off this week's board.</summary>
public sealed record ClearPlayerStatisticArguments(
    [property: JsonPropertyName("statisticName")] string StatisticName);
