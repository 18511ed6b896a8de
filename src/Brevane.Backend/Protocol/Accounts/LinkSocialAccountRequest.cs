namespace Brevane.Backend;

/// <summary>Links a social profile to the account. Each has at most one of the other.</summary>
/// <param name="ForceLink">Undoes the links that stand in the way.</param>
public sealed record LinkSocialAccountRequest(string AccessToken, bool ForceLink) : IRequest<Done>;
