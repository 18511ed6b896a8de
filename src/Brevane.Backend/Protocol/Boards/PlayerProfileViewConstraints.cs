namespace Brevane.Backend;

/// <summary>The parts of each player's profile that a board answer should carry.</summary>
public sealed record PlayerProfileViewConstraints(bool ShowDisplayName, bool ShowAvatarUrl);
