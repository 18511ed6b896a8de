namespace Brevane.Backend;

/// <summary>Parts the account from its social profile.</summary>
public sealed record UnlinkSocialAccountRequest : IRequest<Done>;
