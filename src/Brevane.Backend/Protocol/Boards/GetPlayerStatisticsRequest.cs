namespace Brevane.Backend;

/// <summary>Asks for the player's values of this week.</summary>
public sealed record GetPlayerStatisticsRequest : IRequest<List<StatisticValue>>;
