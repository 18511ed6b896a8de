namespace Brevane.Backend;

/// <summary>What a login opens.</summary>
/// <param name="Ticket">The secret that goes with every later request.</param>
public sealed record Session(string PlayerId, string Ticket, bool IsNewAccount);
