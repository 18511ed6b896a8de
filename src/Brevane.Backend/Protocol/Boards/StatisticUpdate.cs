namespace Brevane.Backend;

/// <summary>An amount to add to the player's value of this week.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);
