namespace Brevane.Engine;

/// <summary>Typed access to the host's preference store. A value of another type reads as the default.</summary>
public static class Preferences
{
    private static int _holds;
    private static bool _isSaveWaiting;

    /// <summary>Whether a <see cref="Hold"/> keeps saves back.</summary>
    public static bool IsHeld => _holds > 0;

    private static IPreferenceStore Store => Application.Host.Preferences;

    private static List<Action> AfterSave => field ??= [];

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int defaultValue) => Store.Get(key) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) => Store.Get(key) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue) => Store.Get(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Makes the changes durable, or, while a hold keeps saves back, when the last hold is released.</summary>
    public static void Save()
    {
        if (IsHeld)
            _isSaveWaiting = true;
        else
            Store.Save();
    }

    /// <summary>
    /// Keeps saves back until the hold is released, so that changes which belong together, such as a payment and
    /// what it bought, reach the store in one write: a process that dies meanwhile keeps neither. Holds nest, and
    /// the last one released saves what waited. Quitting saves all the same.
    /// </summary>
    public static PreferenceHold Hold()
    {
        _holds++;
        return new PreferenceHold();
    }

    /// <summary>
    /// Runs an action once the changes made so far are durable: at once, or after the last hold is released. What
    /// another store keeps of the same event, such as a payment taken, is written only then.
    /// </summary>
    public static void WhenSaved(Action action)
    {
        if (IsHeld)
            AfterSave.Add(action);
        else
            action();
    }

    internal static void Release()
    {
        // A hold that outlived its run finds none to release.
        if (_holds == 0 || --_holds > 0)
            return;

        if (_isSaveWaiting)
        {
            _isSaveWaiting = false;
            Store.Save();
        }

        List<Action> waiting = [.. AfterSave];
        AfterSave.Clear();
        waiting.ForEach(action => Faults.Contain(action));
    }
}
