namespace Brevane.Backend;

/// <summary>An account as its owner may see it.</summary>
/// <param name="Devices">The model and system of each linked device.</param>
public sealed record AccountInfo(
    string PlayerId,
    DateTime Created,
    PlayerProfile Profile,
    string? SocialProfileId,
    IReadOnlyList<string> Devices);
