namespace Brevane.Backend;

/// <summary>Asks what the backend knows of the player.</summary>
public sealed record GetAccountInfoRequest : IRequest<AccountInfo>;
