namespace Brevane.Backend;

/// <summary>A player's total of one week.</summary>
public sealed record StatisticValue(string StatisticName, int Value, int Version);
