namespace Brevane.Backend;

/// <summary>Logs in to the account that a social profile is linked to.</summary>
public sealed record LoginWithSocialTokenRequest(string TitleId, string AccessToken, bool CreateAccount)
    : IRequest<Session>;
