namespace Brevane.Backend;

/// <summary>What a player can let the game do with a social profile.</summary>
public static class SocialPermissions
{
    public const string Profile = "public_profile";
    public const string Email = "email";

    /// <summary>Makes the profile a friend of every other one that granted this too.</summary>
    public const string Friends = "user_friends";

    public static readonly IReadOnlyList<string> All = [Profile, Email, Friends];
}
