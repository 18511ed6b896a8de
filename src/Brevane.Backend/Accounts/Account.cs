namespace Brevane.Backend;

/// <summary>A row of the accounts table.</summary>
/// <param name="Avatar">The social profile whose picture the player shows.</param>
internal sealed record Account(string PlayerId, DateTime Created, string? DisplayName, string? Avatar)
{
    /// <summary>Players may know one server by different names, so the picture's address is made for each.</summary>
    public PlayerProfile ProfileFor(Caller viewer) =>
        new(DisplayName, Avatar is null ? null : PictureAddress.Of(Avatar, viewer.Root));
}
