using System.Diagnostics.CodeAnalysis;
using Brevane.Extensions;

namespace Brevane.RemoteConfigs;

/// <summary>
/// Gives the players who came through an advertising campaign their own remote values. The campaign's name is
/// stored, so that they hold from the very start of later runs.
/// </summary>
public sealed class RemoteConfigCampaigns
{
    private readonly CampaignsModel _campaigns = new();

    /// <summary>The key of the table that matched the player's campaign.</summary>
    public string? CurrentCampaignId { get; private set; }

    public IReadOnlyDictionary<ERemoteConfigKey, RemoteConfigItem>? CurrentCampaign { get; private set; }

    public bool IsActive => CurrentCampaign is not null;

    /// <summary>Replaces the table and matches the stored name anew. An unreadable text leaves the old table.</summary>
    public void SetValues(string json)
    {
        if (Parse(json) is { } table)
        {
            _campaigns.Clear();
            foreach (var (campaign, values) in table)
                SetRemoteConfig(campaign, values ?? []);
        }

        if (PrefsManager.HasKey(EPrefsKey.frc_ads_campaign))
            SetCampaign(PrefsManager.GetString(EPrefsKey.frc_ads_campaign));
    }

    /// <summary>Selects the entry for a campaign's name. The name is stored even when none matches yet.</summary>
    public void SetCampaign(string campaign)
    {
        CurrentCampaignId = _campaigns.GetRemoteConfigCampaign(campaign);
        CurrentCampaign = CurrentCampaignId is null ? null : _campaigns.GetRemoteConfig(CurrentCampaignId);
        Log.Message(
            $"RemoteConfigCampaigns -> SetCampaign. Real Campaign = {CurrentCampaignId}, New Campaign = {campaign}");
        PrefsManager.SetString(EPrefsKey.frc_ads_campaign, campaign);
    }

    public bool TryGetValue<T>(ERemoteConfigKey key, [MaybeNullWhen(false)] out T value)
    {
        var item = CurrentCampaign?.GetValueOrDefault(key);
        value = item is null ? default : item.GetValue<T>();
        return item is not null;
    }

    private static Dictionary<string, Dictionary<string, string?>?>? Parse(string json)
    {
        try
        {
            return JsonSettings.Deserialize<Dictionary<string, Dictionary<string, string?>?>>(json);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private void SetRemoteConfig(string campaign, Dictionary<string, string?> values)
    {
        if (campaign.Length == 0)
            return;

        var overrides = new Dictionary<ERemoteConfigKey, RemoteConfigItem>();
        foreach (var (name, value) in values)
        {
            if (RemoteConfigKeys.TryParse(name, out var key))
                overrides[key] = new(value);
        }

        _campaigns.Add(campaign, overrides);
    }
}
