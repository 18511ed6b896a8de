namespace Brevane.Backend;

/// <summary>What other players see of an account. Either part may be unset, or not asked for.</summary>
public sealed record PlayerProfile(string? DisplayName, string? AvatarUrl);
