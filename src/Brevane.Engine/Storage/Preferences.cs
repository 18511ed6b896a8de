namespace Brevane.Engine;

/// <summary>Typed access to the host's preference store. A value of another type reads as the default.</summary>
public static class Preferences
{
    private static IPreferenceStore Store => Application.Host.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int defaultValue) => Store.Get(key) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) => Store.Get(key) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue) => Store.Get(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
