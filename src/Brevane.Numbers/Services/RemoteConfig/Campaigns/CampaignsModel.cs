using Overrides = System.Collections.Generic.Dictionary<
    Brevane.RemoteConfigs.ERemoteConfigKey, Brevane.RemoteConfigs.RemoteConfigItem>;

namespace Brevane.RemoteConfigs;

/// <summary>The table of campaigns: the values that each overrides, under a key to look for in its name.</summary>
public sealed class CampaignsModel
{
    private readonly OrderedDictionary<string, Overrides> _campaigns = [];

    /// <summary>The first key of the table that occurs in a campaign's name, in any letter case.</summary>
    public string? GetRemoteConfigCampaign(string campaign) =>
        _campaigns.Keys.FirstOrDefault(key => campaign.Contains(key, StringComparison.OrdinalIgnoreCase));

    /// <summary>The entry with exactly that key, or else the first whose key occurs in it.</summary>
    public Overrides? GetRemoteConfig(string campaign) =>
        (Contains(campaign) ? campaign : GetRemoteConfigCampaign(campaign)) is { } key ? _campaigns[key] : null;

    public bool Contains(string campaign) => _campaigns.ContainsKey(campaign);

    public void Add(string campaign, Overrides overrides) => _campaigns.Add(campaign, overrides);

    public void Clear() => _campaigns.Clear();
}
