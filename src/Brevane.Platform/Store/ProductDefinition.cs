namespace Brevane.Platform;

/// <summary>A product as the designers describe it to the store.</summary>
/// <param name="Title">The term under which the text tables name the product.</param>
/// <param name="PriceText">The list price in US dollars, such as "$0.99".</param>
/// <param name="StoreIds">The product's id in each store that knows it by another, by the store's name.</param>
public sealed record ProductDefinition(
    string Id, ProductKind Kind, string Title, string PriceText, IReadOnlyDictionary<string, string>? StoreIds = null);
