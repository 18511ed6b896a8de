namespace Brevane.Backend;

/// <summary>Sets the picture that boards show for the player.</summary>
/// <param name="ImageUrl">A profile picture of this backend, or the empty text for none.</param>
public sealed record UpdateAvatarUrlRequest(string ImageUrl) : IRequest<Done>;
