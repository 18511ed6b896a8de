using System.Text.Json;
using Brevane.Numbers.Data;
using Brevane.Platform;
using Brevane.Tools;

namespace Brevane.Testing;

/// <summary>The state in which a headless game is launched. The default is a returning player left in peace.</summary>
public sealed record GameSetup
{
    /// <summary>A new one, disposed with the game, unless given.</summary>
    public TestDevice? Device { get; init; }

    /// <summary>A new player gets the tutorial and the first session's wheel; a returning one is past both.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Whether the rules may show interstitials and the beginner offer, as they do for real players.</summary>
    public bool ShowsInterstitials { get; init; }

    /// <summary>The stored balance; the starting one unless given.</summary>
    public int? Coins { get; init; }

    /// <summary>The system language's two-letter code; the device's unless given.</summary>
    public string? Language { get; init; }

    /// <summary>The stored log level. With none stored, as on a player's device, only errors are logged.</summary>
    public LogType? LogLevel { get; init; } = LogType.Log;

    /// <summary>Preferences by their stored keys, written before the launch.</summary>
    public Dictionary<string, object> Stored { get; init; } = [];

    /// <summary>What the embedded backend serves as remote values.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>The backend's address; the embedded backend unless given.</summary>
    public Uri? Server { get; init; }

    /// <summary>Swaps some of the desktop's services for the test's own.</summary>
    public Func<PlatformServices, PlatformServices> Services { get; init; } = services => services;

    /// <summary>The same setup, with a saved classic game.</summary>
    public GameSetup WithSave(GameDataSaveModel save) =>
        this with { Stored = new(Stored) { [BoardPicture.SaveKey] = save.ToJson() } };

    internal PlatformServices CreateServices()
    {
        var desktop = PlatformServices.ForDesktop(Server);
        return Services(
            desktop with { Connectivity = new FakeConnectivity(), Backend = new WatchedBackend(desktop.Backend) });
    }

    internal void Prepare(TestDevice device)
    {
        device.Language = Language ?? device.Language;

        if (!IsNewPlayer)
        {
            StoreUnlessPresent(PrefsManager.GetKey(EPrefsKey.player_tutor_complete, postfix: "CLASSIC"), 1);
            StoreUnlessPresent(PrefsManager.GetKey(EPrefsKey.app_session_number), 1);
            StoreUnlessPresent(PrefsManager.GetKey(EPrefsKey.app_build_versions), """["0.9.0"]""");
        }

        if (LogLevel is { } level)
        {
            StoreUnlessPresent(PrefsManager.GetKey(EPrefsKey.dev_debug_log_level), (int)level);
            StoreUnlessPresent(PrefsManager.GetKey(EPrefsKey.dev_debug_stack_level), (int)StackTraceLevel.None);
        }

        if (Coins is { } coins)
            device.Preferences.Set(PrefsManager.GetKey(EPrefsKey.player_data_coins), coins);

        foreach (var (key, value) in Stored)
            device.Preferences.Set(key, value);

        var remote = new Dictionary<string, string>(Remote);
        if (!ShowsInterstitials)
        {
            remote.TryAdd("ads_inter_start_session", "1000000");
            remote.TryAdd("offer_after_booster_start_session", "1000000");
        }

        if (remote.Count > 0)
        {
            File.WriteAllText(device.RemoteValuesPath, JsonSerializer.Serialize(remote));

            // Otherwise a second launch within hours would reuse what the first one fetched.
            device.Preferences.Delete(RemoteValuesClient.PreferenceKey);
        }

        void StoreUnlessPresent(string key, object value) =>
            device.Preferences.Set(key, device.Preferences.Get(key) ?? value);
    }
}
