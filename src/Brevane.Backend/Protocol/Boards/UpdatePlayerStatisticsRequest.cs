namespace Brevane.Backend;

/// <summary>Applies all of the updates, or none.</summary>
public sealed record UpdatePlayerStatisticsRequest(IReadOnlyList<StatisticUpdate> Statistics) : IRequest<Done>;
