/*
 * Keeps each account as a database row, known inside the backend by the numeric id that Create
 * returns and to players by a separate public id. The avatar column holds a social profile, not an
 * address: UpdateAvatarUrl turns an address into a profile, and Account.ProfileFor turns it back
 * for each viewer.
 */
namespace Brevane.Backend;

/// <summary>The players' accounts, and what each shows to the others.</summary>
internal sealed class Accounts(Database database, BackendSettings settings, SocialProfiles social)
{
    public long Create() => database.Insert(
        "INSERT INTO accounts (player_id, created_at) VALUES ($1, $2)", Secrets.NewPublicId(), settings.UtcNow.Ticks);

    /// <summary>
    /// The account must exist, since an id without a row fails on the index instead of giving a
    /// refusal. Times are stored as UTC ticks, so the kind is restored here.
    /// </summary>
    public Account Get(long account) => database.Rows(
        "SELECT player_id, created_at, display_name, avatar FROM accounts WHERE id = $1",
        row => new Account(
            row.GetString(0), new DateTime(row.GetInt64(1), DateTimeKind.Utc), row[2] as string, row[3] as string),
        account)[0];

    public AccountInfo GetInfo(Caller caller, GetAccountInfoRequest request)
    {
        var account = Get(caller.Account);
        var devices = database.Rows(
            "SELECT description FROM devices WHERE account = $1", row => row.GetString(0), caller.Account);

        return new AccountInfo(
            account.PlayerId, account.Created, account.ProfileFor(caller), social.ProfileOf(caller.Account), devices);
    }

    public Done UpdateDisplayName(Caller caller, UpdateDisplayNameRequest request)
    {
        var name = Require.Name(request.DisplayName, UpdateDisplayNameRequest.MaxLength);
        database.Execute("UPDATE accounts SET display_name = $2 WHERE id = $1", caller.Account, name);
        return new Done();
    }

    public Done UpdateAvatarUrl(Caller caller, UpdateAvatarUrlRequest request)
    {
        // Everyone who opens the board downloads this address, so it must not lead anywhere but here.
        var profile = PictureAddress.ProfileAt(request.ImageUrl, caller.Root);
        // An empty address skips the check. Any other must both parse as a picture address under
        // the caller's own root and name a known profile.
        Require.That(
            request.ImageUrl.Length == 0 || (profile is not null && social.NameOf(profile) is not null),
            "An avatar is a profile picture of this backend.");

        database.Execute("UPDATE accounts SET avatar = $2 WHERE id = $1", caller.Account, profile);
        return new Done();
    }
}
