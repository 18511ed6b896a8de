using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using static Brevane.Backend.LoginToSocialNetworkRequest;

namespace Brevane.Backend;

/// <summary>
/// Trades a name and a password for a token. Passwords are hashed between transactions, since that is slow on purpose
/// and nobody else should wait for it.
/// </summary>
internal sealed class SocialLogins(Database database, BackendSettings settings, SocialProfiles profiles)
{
    private PasswordHasher<string> Hasher =>
        field ??= new(Options.Create(new PasswordHasherOptions { IterationCount = settings.PasswordIterations }));

    public SocialToken LogIn(LoginToSocialNetworkRequest request)
    {
        var name = Require.Name(request.Name, MaxNameLength);
        Require.That(
            request.Password.Length is >= MinPasswordLength and <= MaxPasswordLength,
            $"A password has {MinPasswordLength} to {MaxPasswordLength} characters.");
        Require.That(request.Permissions.All(SocialPermissions.All.Contains), "There is no such permission.");

        var profile = TryCreate(name, request.Password) ?? Verify(name, request.Password);
        return database.Transact(() => IssueToken(profile, [.. request.Permissions.Distinct()]));
    }

    private static string KeyOf(string name) => name.ToUpperInvariant();

    private (string Id, string PasswordHash)? Find(string name) => database.Transact(() => database.Rows(
        "SELECT id, password_hash FROM profiles WHERE name_key = $1",
        row => ((string, string)?)(row.GetString(0), row.GetString(1)),
        KeyOf(name)).SingleOrDefault());

    /// <returns>Null when the name is taken, even if only while the password was being hashed.</returns>
    private string? TryCreate(string name, string password)
    {
        if (Find(name) is not null)
            return null;

        var id = Secrets.NewPublicId();
        var hash = Hasher.HashPassword(id, password);
        var added = database.Transact(() => database.Execute(
            "INSERT OR IGNORE INTO profiles (id, name, name_key, password_hash) VALUES ($1, $2, $3, $4)",
            id,
            name,
            KeyOf(name),
            hash));

        return added > 0 ? id : null;
    }

    private string Verify(string name, string password) =>
        Find(name) is var (id, hash)
        && Hasher.VerifyHashedPassword(id, hash, password) != PasswordVerificationResult.Failed
            ? id
            : throw new BackendException(BackendError.WrongPassword, "This name has another password.");

    private SocialToken IssueToken(string profile, IReadOnlyList<string> permissions)
    {
        var now = settings.UtcNow;
        var token = new SocialToken(Secrets.NewSecret(), permissions, now + settings.TokenLifetime);

        profiles.SetSharesFriends(profile, permissions.Contains(SocialPermissions.Friends));
        database.Execute("DELETE FROM tokens WHERE expires_at <= $1", now.Ticks);
        database.Execute(
            "INSERT INTO tokens VALUES ($1, $2, $3)", Secrets.Hash(token.Text), profile, token.ExpiresAt.Ticks);

        return token;
    }
}
