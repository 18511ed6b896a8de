namespace Brevane.Backend;

/// <summary>A request as it arrives, before anything in it is trusted.</summary>
/// <param name="Root">The address under which this caller reaches the backend, ending in a slash.</param>
/// <param name="Path">What follows the root.</param>
public sealed record Call(Uri Root, string Path, string? Ticket, ReadOnlyMemory<byte> Body);
