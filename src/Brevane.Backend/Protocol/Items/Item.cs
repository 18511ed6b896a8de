namespace Brevane.Backend;

/// <summary>Something that an account holds on the backend.</summary>
public sealed record Item(long ItemId, string Name, int RemainingUses);
