using System.Security.Cryptography;
using System.Text;

namespace Brevane.Backend;

/// <summary>Makes what must not be guessed. Secrets are too long to search, so a fast hash guards them.</summary>
public static class Secrets
{
    public static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    internal static string NewPublicId() => RandomNumberGenerator.GetHexString(16);

    internal static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
