using Brevane.Extensions;
using Brevane.Suite;

namespace Brevane.RemoteConfigs;

/// <summary>
/// Keeps the tuning up to date. A value comes from the player's campaign if that lists it, and otherwise from the
/// <see cref="RemoteConfig"/> asset, to which the last run's cache and then this run's fetch are applied.
/// </summary>
public sealed partial class RemoteConfigController : BoundCreateSingleton<RemoteConfigController>, IDisposable
{
    private bool _isCacheLoaded;

    /// <summary>Raised for every known key that is applied from the cache or a fetch, changed or not.</summary>
    public event Action<ERemoteConfigKey, string?>? onSetParameter;

    public static bool EnableLogs { get; set; } = true;

    /// <summary>Whether a fetch has been applied in this run.</summary>
    public bool IsRemoteLoaded { get; private set; }

    public RemoteConfigCampaigns RemoteConfigCampaigns { get; } = new();

    private static RemoteConfig RemoteConfig => RemoteConfig.Required;

    private static bool LogsMessages => EnableLogs && Log.Accepts(LogType.Log);

    public void Init()
    {
        LoadSavedRemoteConfig();

        var suite = FirebaseController.Instance;
        suite.onInitialized -= OnSuiteInitialized;
        if (suite.IsInitialized)
            InitializeRemoteConfig();
        else
            suite.onInitialized += OnSuiteInitialized;
    }

    public T GetValue<T>(ERemoteConfigKey key, T defaultValue)
    {
        if (!IsRemoteLoaded && LogsMessages)
            LogMessage($"Get cached value: {key}");

        if (!RemoteConfigCampaigns.TryGetValue<T>(key, out var value))
            return RemoteConfig.GetValue(key, defaultValue);

        if (LogsMessages)
            LogMessage($"GetValue from campaign = {RemoteConfigCampaigns.CurrentCampaignId} -> {key} = {value}");

        return value;
    }

    /// <summary>Takes the name of the advertising campaign that brought the player.</summary>
    public void SetCampaign(string campaign) => RemoteConfigCampaigns.SetCampaign(campaign);

    /// <summary>Applies one received pair. A key that this build doesn't know is ignored.</summary>
    public void SetValue(string stringKey, string? value)
    {
        if (!RemoteConfigKeys.TryParse(stringKey, out var key))
            return;

        RemoteConfig.SetValue(key, value);
        CheckAdviceParameters(key, value);
    }

    public void Dispose()
    {
        if (FirebaseController.HasInstance)
            FirebaseController.Instance.onInitialized -= OnSuiteInitialized;
    }

    private static void LogMessage(string message)
    {
        if (EnableLogs)
            Log.Message($"RemoteConfigController -> {message}");
    }

    private void CheckAdviceParameters(ERemoteConfigKey key, string? value)
    {
        onSetParameter?.Invoke(key, value);
        if (key == ERemoteConfigKey.app_campaign && !string.IsNullOrWhiteSpace(value))
            RemoteConfigCampaigns.SetValues(value);
    }

    private void LoadSavedRemoteConfig()
    {
        if (_isCacheLoaded)
            return;

        _isCacheLoaded = true;
        LogMessage("LoadSaved");
        var text = PrefsManager.GetString(EPrefsKey.frc_data);
        if (text.Length == 0)
            return;

        LogMessage($"LoadSavedRemoteConfig -> text = '{text}'");
        var cached = JsonExtensions.SafeDeserializeObject<Dictionary<string, string?>>(text) ?? [];

        // Earlier builds kept every pushed default beside what the server gave, and NONE, which no server sends, was
        // always among them. Of such a cache only what the client still holds from the server can be trusted.
        if (cached.ContainsKey(nameof(ERemoteConfigKey.NONE)))
            cached = cached.Where(pair => RemoteValues.HasRemoteValue(pair.Key)).ToDictionary();

        foreach (var (key, value) in cached)
            SetValue(key, value);
    }
}
