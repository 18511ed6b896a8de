namespace Brevane.Engine;

/// <summary>
/// Typed access to the host's preference store. A value of another type reads as the default. Saves may be held back
/// and waited for, which <see cref="SaveHolds"/> keeps.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// The longest that a hold may keep saves back, in game time. The holds that span frames last a move or a spin
    /// of the wheel, which take a few seconds at most; one that lasts longer was left open by a fault. Game time
    /// stands still while an advertisement plays, and so do the steps of a move.
    /// </summary>
    public const double HoldPatience = 15;

    /// <summary>Whether a <see cref="Hold"/> keeps saves back.</summary>
    public static bool IsHeld => SaveHolds.IsHeld;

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

    /// <summary>
    /// Makes the changes durable, or, while a hold keeps saves back, when the last hold is released. What the store
    /// can't write waits for the next save.
    /// </summary>
    public static void Save() => SaveHolds.Save();

    /// <summary>
    /// Keeps saves back until the hold is released, so that changes which belong together, such as a payment and
    /// what it bought, reach the store in one write: a process that dies meanwhile keeps neither. Holds nest, and
    /// the last one released saves what waited. Quitting saves all the same, and so does a pause, which finds every
    /// hold released unless one was left open by a fault.
    /// </summary>
    /// <param name="owner">Names the hold in the alarm that a hold left open raises.</param>
    public static PreferenceHold Hold(string owner) => SaveHolds.Take(owner);

    /// <summary>
    /// Saves, and runs an action once the changes made so far are durable: after this save, or after the last hold
    /// is released, or, when the store can't write them, after the first save that can. What another store keeps of
    /// the same event, such as a payment taken, is written only then.
    /// </summary>
    /// <returns>Whether the action has run; if not, it waits for a hold's release or for a save that can write.</returns>
    public static bool SaveThen(Action action) => SaveHolds.SaveThen(action);
}
