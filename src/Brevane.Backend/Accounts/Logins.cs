/*
 * Turns a device id or a social token into a session, and a ticket back into its account. Both
 * logins look up the account linked to their credential and hand it to LogIn, with a callback that
 * makes the link should a new account be needed. Device ids and tickets are stored as hashes, so a
 * lookup hashes what it was given first. BackendService calls Authenticate in the same transaction
 * as the player's request, before the request's own method.
 */
namespace Brevane.Backend;

/// <summary>The ways into an account: its devices and its social profile, and the tickets that they earn.</summary>
internal sealed class Logins(Database database, BackendSettings settings, Accounts accounts, SocialProfiles social)
{
    private const int MaxDeviceDescription = 200;
    private const int MaxDevices = 100;

    public Session WithDevice(LoginWithDeviceIdRequest request)
    {
        var device = HashDevice(request.AndroidDeviceId);
        // The callback runs for a new account alone, so a login from a known device leaves its
        // stored description as it was.
        return LogIn(
            request.TitleId,
            AccountOf(device),
            request.CreateAccount,
            account => Link(device, request.AndroidDevice, request.OS, account));
    }

    public Session WithSocialToken(LoginWithSocialTokenRequest request)
    {
        var profile = social.Authenticate(request.AccessToken);
        return LogIn(
            request.TitleId,
            social.AccountOf(profile),
            request.CreateAccount,
            account => social.Link(profile, account));
    }

    /// <returns>The account that the ticket belongs to.</returns>
    public long Authenticate(string? ticket) =>
        database.Number(
            "SELECT account FROM tickets WHERE hash = $1 AND expires_at > $2",
            Secrets.Hash(ticket ?? ""),
            settings.UtcNow.Ticks)
        ?? throw new BackendException(BackendError.NotLoggedIn, "The ticket is missing, unknown or expired.");

    public Done LinkDevice(Caller caller, LinkDeviceIdRequest request)
    {
        var device = HashDevice(request.AndroidDeviceId);
        var owner = AccountOf(device);
        // ForceLink lets the caller take over a device that belongs to another account. Without
        // it, a device that is free or already the caller's passes.
        if (!request.ForceLink && owner is not null && owner != caller.Account)
            throw new BackendException(BackendError.AlreadyLinked, "The device is linked to another account.");

        // Links aren't rationed as logins are, so without a limit one ticket could fill the disk.
        var linked = database.Number("SELECT count(*) FROM devices WHERE account = $1", caller.Account);
        // Linking a device that the account already has adds no row, so it passes even at the
        // limit. With 99 devices one more is accepted, and with 100 a further one is refused.
        Require.That(owner == caller.Account || linked < MaxDevices, $"An account has at most {MaxDevices} devices.");
        Link(device, request.AndroidDevice, request.OS, caller.Account);
        return new Done();
    }

    public Done LinkSocialAccount(Caller caller, LinkSocialAccountRequest request)
    {
        var profile = social.Authenticate(request.AccessToken);
        var owner = social.AccountOf(profile);
        // Repeating a link that already stands succeeds without ForceLink and changes nothing.
        if (owner == caller.Account)
            return new Done();

        if (!request.ForceLink && (owner is not null || social.ProfileOf(caller.Account) is not null))
            throw new BackendException(BackendError.AlreadyLinked, "The profile or the account has another link.");

        // The caller's earlier profile is released before the new one is linked. The result is
        // ignored, because having had no profile is no error here.
        social.Unlink(caller.Account);
        social.Link(profile, caller.Account);
        return new Done();
    }

    public Done UnlinkSocialAccount(Caller caller, UnlinkSocialAccountRequest request) =>
        social.Unlink(caller.Account)
            ? new Done()
            : throw new BackendException(BackendError.NotFound, "The account has no social profile.");

    private static byte[] HashDevice(string deviceId)
    {
        Require.That(deviceId.Length is >= 16 and <= 128, "A device id has 16 to 128 characters.");
        return Secrets.Hash(deviceId);
    }

    private long? AccountOf(byte[] device) => database.Number("SELECT account FROM devices WHERE hash = $1", device);

    /// <summary>
    /// The values follow the table's column order, as the statement names no columns. REPLACE lets
    /// a device whose hash is already stored move to the given account, which a forced link relies
    /// on. A long description is cut, not refused.
    /// </summary>
    private void Link(byte[] device, string model, string system, long account) => database.Execute(
        "INSERT OR REPLACE INTO devices VALUES ($1, $2, substr($3, 1, $4))",
        device,
        account,
        $"{model}, {system}",
        MaxDeviceDescription);

    /// <summary>
    /// A null account means that the credential is linked to nothing, and then mayCreate decides
    /// between a new account and a refusal. Earlier tickets of the account stay valid until they
    /// expire, so several devices can be logged in at once.
    /// </summary>
    private Session LogIn(string titleId, long? known, bool mayCreate, Action<long> link)
    {
        Require.That(titleId == settings.TitleId, "This backend serves another title.");
        if (known is null && !mayCreate)
            throw new BackendException(BackendError.NotFound, "No account is linked to this login.");

        var account = known ?? accounts.Create();
        if (known is null)
            link(account);

        var now = settings.UtcNow;
        var ticket = Secrets.NewSecret();
        // Each login clears out the expired tickets of all accounts. The comparison mirrors the
        // one in Authenticate: a ticket that expires exactly now is already refused there.
        database.Execute("DELETE FROM tickets WHERE expires_at <= $1", now.Ticks);
        database.Execute(
            "INSERT INTO tickets VALUES ($1, $2, $3)",
            Secrets.Hash(ticket),
            account,
            (now + settings.TicketLifetime).Ticks);

        return new Session(accounts.Get(account).PlayerId, ticket, IsNewAccount: known is null);
    }
}
