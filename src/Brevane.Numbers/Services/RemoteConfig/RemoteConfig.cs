using Brevane.Numbers;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brevane.RemoteConfigs;

/// <summary>The values in force: the designers' defaults, overwritten in memory by cached and fetched ones.</summary>
public sealed class RemoteConfig : BoundAssetSingleton<RemoteConfig>
{
    private readonly Dictionary<ERemoteConfigKey, RemoteConfigItem> _items = [];
    private readonly List<ERemoteConfigKey> _ignoreKeys = [];
    private readonly Dictionary<ERemoteConfigKey, string?> _defaults = [];

    /// <summary>Whether the key's default is withheld from the remote-values client.</summary>
    public bool IsIgnoreKey(ERemoteConfigKey key) => _ignoreKeys.Contains(key);

    public RemoteConfigItem? GetItem(ERemoteConfigKey key, bool canCreate = false) =>
        canCreate ? GetOrCreateItem(key) : _items.GetValueOrDefault(key);

    /// <summary>
    /// The designers' text for the key, which no cached or fetched value changes; null where they gave none.
    /// </summary>
    public string? GetDefaultValue(ERemoteConfigKey key) => _defaults.GetValueOrDefault(key);

    /// <param name="defaultValue">Stands in for a missing item, but not for a text that doesn't parse.</param>
    public T GetValue<T>(ERemoteConfigKey key, T defaultValue) =>
        GetItem(key) is { } item ? item.GetValue<T>() : defaultValue;

    public void SetValue(ERemoteConfigKey key, string? value)
    {
        if (RemoteConfigController.EnableLogs)
            Log.Message($"RemoteConfig -> SetValue: {key} - {value}");

        GetOrCreateItem(key).StringValue = value;
    }

    public void SetValue<T>(ERemoteConfigKey key, T value) =>
        SetValue(key, RemoteConfigConverters.For<T>().ToString(value));

    /// <summary>Reads the designers' file, where a number, a flag or a list is written as plain JSON.</summary>
    internal static RemoteConfig ReadDefaults()
    {
        var file = GameContent.Read<DefaultsFile>("RemoteConfig/defaults.json");
        var config = new RemoteConfig();
        config._ignoreKeys.AddRange(file.IgnoreKeys);
        foreach (var (key, value) in file.Items)
        {
            var text = value.Type == JTokenType.String ? (string?)value : value.ToString(Formatting.None);
            config._items[key] = new(text);
            config._defaults[key] = text;
        }

        return config;
    }

    private RemoteConfigItem GetOrCreateItem(ERemoteConfigKey key) => GetItem(key) ?? (_items[key] = new());

    private sealed record DefaultsFile(ERemoteConfigKey[] IgnoreKeys, Dictionary<ERemoteConfigKey, JToken> Items);
}
