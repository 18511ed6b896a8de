namespace Brevane.Platform;

/// <summary>One payment for one product.</summary>
internal sealed record Payment(string TransactionId, string ProductId);
