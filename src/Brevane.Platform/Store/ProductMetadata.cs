namespace Brevane.Platform;

/// <summary>What a product costs this player.</summary>
/// <param name="CurrencyCode">The currency's three-letter ISO code.</param>
public sealed record ProductMetadata(decimal Price, string PriceText, string CurrencyCode);
