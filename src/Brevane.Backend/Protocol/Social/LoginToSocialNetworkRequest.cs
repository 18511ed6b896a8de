namespace Brevane.Backend;

/// <summary>Logs in to the social network. A name that nobody has yet makes a new profile.</summary>
/// <param name="Permissions">What the player grants; see <see cref="SocialPermissions"/>.</param>
public sealed record LoginToSocialNetworkRequest(string Name, string Password, IReadOnlyList<string> Permissions)
    : IRequest<SocialToken>
{
    public const int MaxNameLength = 40;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;
}
