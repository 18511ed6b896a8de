namespace Brevane.Backend;

/// <summary>Asks for the items that the account holds.</summary>
public sealed record GetInventoryRequest : IRequest<List<Item>>;
