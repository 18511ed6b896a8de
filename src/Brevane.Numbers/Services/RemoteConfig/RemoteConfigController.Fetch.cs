/*
 * Carries the fetch from start to finish. InitializeRemoteConfig, reached from Init or from the
 * suite's event, hands the defaults to the client and starts the fetch. FetchComplete then either
 * reports failure or leads to UpdateValues, which applies each value through SetValue, saves what
 * the server gave for the next start and raises onInitialized last.
 */
using Brevane.Extensions;
using Brevane.Numbers;
using Brevane.Platform;

namespace Brevane.RemoteConfigs;

// The run's one fetch, which begins when the service suite is ready.
public sealed partial class RemoteConfigController
{
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromHours(4);

    /// <summary>
    /// Set at the first start and never reset, so a repeated Init or suite event can't begin a
    /// second fetch.
    /// </summary>
    private bool _isInitialized;

    /// <summary>Raised at the end of the fetch, with whether values were applied.</summary>
    public event Action<bool>? onInitialized;

    private static IRemoteValues RemoteValues => PlatformServices.Current.RemoteValues;

    private static void LogMilestone(string name)
    {
        if (EnableLogs)
            Log.Error($"RemoteConfigController -> {name} -> {Time.Provider.GetLocalNow():dd-MM-yy H:mm:ss zzz}");
    }

    // The designers' own values: what the cache applied must not come back as a default once the server drops it.
    private static void SetDefaults()
    {
        // A key without a designers' default is sent as empty text, and an ignored key is left
        // out.
        RemoteValues.SetDefaults(Enum.GetValues<ERemoteConfigKey>()
            .Where(key => !RemoteConfig.IsIgnoreKey(key))
            .ToDictionary(key => key.ToString(), key => RemoteConfig.GetDefaultValue(key) ?? ""));
        LogMessage("Configured and ready!");
    }

    private void OnSuiteInitialized(bool isAvailable)
    {
        if (isAvailable)
            InitializeRemoteConfig();
    }

    private void InitializeRemoteConfig()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        LogMilestone("Initialize");
        SetDefaults();
        FetchDataAsync();

        // The cache may already have matched the stored name while its campaign table was applied.
        // If not, the name is tried here, and again whenever a new table arrives.
        var campaign = PrefsManager.GetString(EPrefsKey.frc_ads_campaign);
        if (campaign.Length > 0 && !RemoteConfigCampaigns.IsActive)
            SetCampaign(campaign);
    }

    private void FetchDataAsync()
    {
        LogMessage("Fetching data...");
        // Developers pass a zero lifetime, others four hours.
        RemoteValues.Fetch(ApplicationController.IsDevUser ? TimeSpan.Zero : CacheLifetime, FetchComplete);
    }

    private void FetchComplete(FetchOutcome outcome)
    {
        // Nothing is applied on this path, so the defaults and cached values stay in force.
        if (outcome != FetchOutcome.Completed)
        {
            LogMessage(outcome == FetchOutcome.Cancelled ? "Fetch canceled." : "Fetch encountered an error.");
            onInitialized?.Invoke(false);
            return;
        }

        LogMessage("Fetch completed successfully!");
        var info = RemoteValues.Info;
        if (info.Status == FetchStatus.Success)
        {
            RemoteValues.Activate(UpdateValues);
            LogMessage($"Remote data loaded and ready; last fetch time = {info.FetchTime}");
            return;
        }

        if (info.Status == FetchStatus.Pending)
            LogMessage("Latest Fetch call still pending.");
        else if (info.FailureReason == FetchFailureReason.Throttled)
            LogMessage($"Fetch throttled until {info.ThrottledUntil}");
        else if (info.FailureReason == FetchFailureReason.Error)
            LogMessage("Fetch failed for unknown reason");

        // Reached when the status isn't Success: the values that the client holds are applied
        // without Activate, and listeners are still told true.
        UpdateValues();
    }

    private void UpdateValues()
    {
        LogMilestone("UpdateValues");
        // Taken as a snapshot before handlers run, so the texts applied and the texts saved are
        // the same.
        var values = RemoteValues.Keys.ToDictionary(key => key, RemoteValues.GetValue);
        foreach (var (key, value) in values)
            SetValue(key, value);

        // Set after the loop, so onSetParameter handlers called from it still see false on the
        // first load.
        IsRemoteLoaded = true;

        // Only what the server gave is kept, so that a new build's defaults are in force from its first start.
        var served = values.Where(pair => RemoteValues.HasRemoteValue(pair.Key)).ToDictionary();
        // Replaces the whole cache, so a key that the server dropped is gone at the next start. If
        // serializing fails, the old cache stays.
        if (JsonExtensions.TrySerializeObject(served, out var text))
            PrefsManager.SetString(EPrefsKey.frc_data, text);

        onInitialized?.Invoke(true);
    }
}
