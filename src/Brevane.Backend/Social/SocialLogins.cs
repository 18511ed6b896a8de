using Brevane.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using static Brevane.Backend.LoginToSocialNetworkRequest;

namespace Brevane.Backend;

/// <summary>
/// Trades a name and a password for a token. Passwords are hashed between transactions, since that is slow on purpose
/// and nobody else should wait for it. Names that look alike lead to one profile, which <see cref="NameKeys"/> finds.
/// </summary>
internal sealed class SocialLogins
{
    private readonly Database _database;
    private readonly BackendSettings _settings;
    private readonly SocialProfiles _profiles;
    private readonly NameKeys _keys;

    public SocialLogins(Database database, BackendSettings settings, SocialProfiles profiles)
    {
        _database = database;
        _settings = settings;
        _profiles = profiles;
        _keys = new NameKeys(database);
    }

    private PasswordHasher<string> Hasher =>
        field ??= new(Options.Create(new PasswordHasherOptions { IterationCount = _settings.PasswordIterations }));

    /// <summary>Logs in to the profile of the name, or makes one. Only a new one's name must meet the rules.</summary>
    public SocialToken LogIn(LoginToSocialNetworkRequest request)
    {
        // A name is as long as it is stored, composed, however its accents were typed.
        var name = Names.Tidy(request.Name);
        Require.That(
            Characters.ComposedLength(name) is > 0 and <= MaxNameLength,
            $"A name has 1 to {MaxNameLength} characters.");
        Require.That(
            request.Password.Length is >= MinPasswordLength and <= MaxPasswordLength,
            $"A password has {MinPasswordLength} to {MaxPasswordLength} characters.");
        Require.That(request.Permissions.All(SocialPermissions.All.Contains), "There is no such permission.");

        var profile = TryCreate(name, request.Password) ?? Verify(name, request.Password);
        return _database.Transact(() => IssueToken(profile, [.. request.Permissions.Distinct()]));
    }

    /// <summary>The key under which every earlier build kept the name, and still the one it finds first.</summary>
    private static string ExactKeyOf(string name) => name.ToUpperInvariant();

    /// <summary>
    /// Looks for the name as it was typed, then for one that looks like it. Where earlier builds let two names that
    /// look alike make two profiles, each is still found by its own name. Runs in a transaction.
    /// </summary>
    private (string Id, string PasswordHash)? Find(string name)
    {
        var found = _database.Rows(
            "SELECT id, password_hash FROM profiles WHERE name_key = $1",
            row => ((string, string)?)(row.GetString(0), row.GetString(1)),
            ExactKeyOf(name));
        if (found is [var exact])
            return exact;

        return _keys.ProfileOf(name) is { } id
            ? (id, _database.Text("SELECT password_hash FROM profiles WHERE id = $1", id)!)
            : null;
    }

    /// <returns>Null when the name is taken, even if only while the password was being hashed.</returns>
    private string? TryCreate(string name, string password)
    {
        if (_database.Transact(() => Find(name)) is not null)
            return null;

        var shown = Require.Name(name, MaxNameLength);
        Require.That(
            Names.FirstCharacterLength(shown) <= UpdateDisplayNameRequest.MaxLength,
            $"A name starts with a character of at most {UpdateDisplayNameRequest.MaxLength} units, as boards show.");

        var id = Secrets.NewPublicId();
        var hash = Hasher.HashPassword(id, password);
        return _database.Transact(() =>
        {
            if (Find(name) is not null)
                return null;

            var added = _database.Execute(
                "INSERT OR IGNORE INTO profiles (id, name, name_key, password_hash) VALUES ($1, $2, $3, $4)",
                id,
                shown,
                ExactKeyOf(shown),
                hash);
            if (added == 0)
                return null;

            _keys.Settle();
            return id;
        });
    }

    private string Verify(string name, string password) =>
        _database.Transact(() => Find(name)) is var (id, hash)
        && Hasher.VerifyHashedPassword(id, hash, password) != PasswordVerificationResult.Failed
            ? id
            : throw new BackendException(BackendError.WrongPassword, "This name has another password.");

    private SocialToken IssueToken(string profile, IReadOnlyList<string> permissions)
    {
        var now = _settings.UtcNow;
        var token = new SocialToken(Secrets.NewSecret(), permissions, now + _settings.TokenLifetime);

        _profiles.SetSharesFriends(profile, permissions.Contains(SocialPermissions.Friends));
        _database.Execute("DELETE FROM tokens WHERE expires_at <= $1", now.Ticks);
        _database.Execute(
            "INSERT INTO tokens VALUES ($1, $2, $3)", Secrets.Hash(token.Text), profile, token.ExpiresAt.Ticks);

        return token;
    }
}
