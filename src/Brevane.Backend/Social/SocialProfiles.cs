/*
 * Reads and changes profile rows through the database, so calls that run a statement belong inside
 * a transaction. The set of friends is read on first use and then kept in memory. Writes that can
 * alter it go through ChangeFriends, which drops the set when a row changed, and the database's
 * onStale event drops it too.
 */
namespace Brevane.Backend;

/// <summary>The social network's profiles, their links to accounts, and who is whose friend.</summary>
internal sealed class SocialProfiles
{
    private readonly Database _database;
    private readonly BackendSettings _settings;
    private HashSet<long>? _friends;

    public SocialProfiles(Database database, BackendSettings settings)
    {
        _database = database;
        _settings = settings;
        // A set read after a write in the same transaction holds uncommitted rows, so a rollback
        // must drop it as well.
        database.onStale += () => _friends = null;
    }

    /// <summary>The accounts whose profiles share their friends. All of them are friends of one another.</summary>
    public IReadOnlySet<long> Friends => _friends ??=
    [
        .. _database.Rows(
            "SELECT account FROM profiles WHERE shares_friends AND account IS NOT NULL", row => row.GetInt64(0)),
    ];

    /// <returns>The profile that the token belongs to.</returns>
    public string Authenticate(string token) =>
        _database.Text(
            "SELECT profile FROM tokens WHERE hash = $1 AND expires_at > $2",
            Secrets.Hash(token),
            _settings.UtcNow.Ticks)
        ?? throw new BackendException(BackendError.NotLoggedIn, "The social token is unknown or expired.");

    public string? NameOf(string profile) => _database.Text("SELECT name FROM profiles WHERE id = $1", profile);

    /// <summary>
    /// Null both when there is no such profile and when the profile has no account.
    /// </summary>
    public long? AccountOf(string profile) => _database.Number("SELECT account FROM profiles WHERE id = $1", profile);

    public string? ProfileOf(long account) => _database.Text("SELECT id FROM profiles WHERE account = $1", account);

    public void Link(string profile, long account) =>
        ChangeFriends("UPDATE profiles SET account = $2 WHERE id = $1", profile, account);

    /// <returns>Whether the account had a profile.</returns>
    public bool Unlink(long account) => ChangeFriends("UPDATE profiles SET account = NULL WHERE account = $1", account);

    /// <summary>
    /// Leaving out rows that already have the value makes a repeated login with the same choice
    /// change 0 rows, which keeps the set of friends.
    /// </summary>
    public void SetSharesFriends(string profile, bool shares) => ChangeFriends(
        "UPDATE profiles SET shares_friends = $2 WHERE id = $1 AND shares_friends <> $2", profile, shares);

    private bool ChangeFriends(string sql, params ReadOnlySpan<object?> values)
    {
        if (_database.Execute(sql, values) == 0)
            return false;

        _friends = null;
        return true;
    }
}
