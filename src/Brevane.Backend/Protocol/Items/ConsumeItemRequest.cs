namespace Brevane.Backend;

/// <summary>Spends uses of one of the account's items, and answers with what is left of it.</summary>
public sealed record ConsumeItemRequest(long ItemId, int ConsumeCount) : IRequest<Item>;
