namespace Brevane.Backend;

/// <summary>The player behind a request whose ticket was good.</summary>
/// <param name="Root">The address under which this player reaches the backend.</param>
internal sealed record Caller(long Account, Uri Root);
