namespace Brevane.Platform;

/// <summary>The store's own record of a product.</summary>
/// <param name="TransactionId">Names the product's latest payment; empty when this run delivered none.</param>
/// <param name="HasUntakenPayment">Whether a payment for it has yet to be taken, as while it is delivered.</param>
public sealed record StoreProduct(string TransactionId, bool IsAvailableToPurchase, bool HasUntakenPayment);
