namespace Brevane.RemoteConfigs;

/// <summary>
/// How the game reads its tuning. Read at the moment of use and don't keep the value: a fetch may land at any time.
/// </summary>
public static class RemoteConfigValues
{
    /// <summary>Whether the controller exists. It says nothing of whether anything was fetched.</summary>
    public static bool IsInitialize => RemoteConfigController.HasInstance;

    public static int GetInt(ERemoteConfigKey key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(ERemoteConfigKey key, float defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(ERemoteConfigKey key, bool defaultValue = false) => Get(key, defaultValue);

    public static string? GetString(ERemoteConfigKey key, string? defaultValue = null) => Get(key, defaultValue);

    public static Color GetColor(ERemoteConfigKey key, Color defaultValue = default) => Get(key, defaultValue);

    private static T Get<T>(ERemoteConfigKey key, T defaultValue) =>
        IsInitialize ? RemoteConfigController.Instance.GetValue(key, defaultValue) : defaultValue;
}
