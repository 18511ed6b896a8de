using System.Collections.Frozen;

namespace Brevane.RemoteConfigs;

/// <summary>Recognises the keys in what the server, the cache and the campaigns hold.</summary>
internal static class RemoteConfigKeys
{
    private static readonly FrozenDictionary<string, ERemoteConfigKey> ByName =
        Enum.GetValues<ERemoteConfigKey>().ToFrozenDictionary(key => key.ToString());

    /// <summary>Only a member's exact name is a key; its number or another letter case is not.</summary>
    public static bool TryParse(string name, out ERemoteConfigKey key) => ByName.TryGetValue(name, out key);
}
