namespace Brevane.Backend;

/// <summary>The proof of a social login.</summary>
/// <param name="Text">The secret itself.</param>
public sealed record SocialToken(string Text, IReadOnlyList<string> Permissions, DateTime ExpiresAt)
{
    /// <summary>Leaves the secret out, so that a token is safe to log.</summary>
    public override string ToString() => $"token for {string.Join(", ", Permissions)}";
}
