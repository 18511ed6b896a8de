/*
 * Offers typed reads and writes of preferences, addressed by an EPrefsKey, an optional postfix and
 * optionally the current user. The typed methods pass straight to the saver for their type, which
 * calls back into GetKey, HasKey, DeleteKey and Save here. Set UserID before using per-user keys,
 * since it is read afresh whenever a key is built. Callers that turn autosave off have to call
 * Save themselves once their batch is done.
 */
using Brevane.Extensions;

namespace Brevane.Tools;

/// <summary>
/// The game's one gateway to the preference store. A value is stored under "_", its key's name and a postfix, and is
/// saved at once unless the caller says otherwise.
/// </summary>
public static partial class PrefsManager
{
    /// <summary>
    /// The savers hold no state, so one of each serves all calls. A new value type needs a saver, a
    /// field here and a get and set pair.
    /// </summary>
    private static readonly IntSaver _intSaver = new();
    private static readonly FloatSaver _floatSaver = new();
    private static readonly StringSaver _stringSaver = new();
    private static readonly BoolSaver _boolSaver = new();
    private static readonly DateTimeSaver _dateTimeSaver = new();

    /// <summary>Raised after every write, with the value written.</summary>
    public static event Action<EPrefsKey, object>? onChangeValue;

    /// <summary>The prefix of per-user keys.</summary>
    public static string? UserID { get; set; }

    /// <summary>
    /// With UserID "42", a key named Level and postfix "_3", this gives "42_Level_3"; without the
    /// user it is "_Level_3". The member's name is part of the stored key, so renaming an EPrefsKey
    /// member cuts off values already stored under it.
    /// </summary>
    public static string GetKey(EPrefsKey key, bool withUserId = false, string postfix = "") =>
        $"{(withUserId ? UserID : "")}_{key}{postfix}";

    /// <summary>
    /// The default is returned but not stored, so HasKey stays false after reading a missing key.
    /// </summary>
    public static int GetInt(EPrefsKey key, int defaultValue = 0, string postfix = "", bool withUserId = false) =>
        _intSaver.GetValue(key, postfix, defaultValue, withUserId);

    public static float GetFloat(EPrefsKey key, float defaultValue = 0, string postfix = "", bool withUserId = false) =>
        _floatSaver.GetValue(key, postfix, defaultValue, withUserId);

    public static string GetString(
        EPrefsKey key, string defaultValue = "", string postfix = "", bool withUserId = false) =>
        _stringSaver.GetValue(key, postfix, defaultValue, withUserId);

    public static bool GetBool(
        EPrefsKey key, bool defaultValue = false, string postfix = "", bool withUserId = false) =>
        _boolSaver.GetValue(key, postfix, defaultValue, withUserId);

    public static DateTime GetDateTime(
        EPrefsKey key, DateTime defaultValue = default, string postfix = "", bool withUserId = false) =>
        _dateTimeSaver.GetValue(key, postfix, defaultValue, withUserId);

    public static void SetInt(
        EPrefsKey key, int value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        _intSaver.SetValue(key, postfix, value, withUserId, autosave);

    public static void SetFloat(
        EPrefsKey key, float value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        _floatSaver.SetValue(key, postfix, value, withUserId, autosave);

    public static void SetString(
        EPrefsKey key, string value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        _stringSaver.SetValue(key, postfix, value, withUserId, autosave);

    public static void SetBool(
        EPrefsKey key, bool value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        _boolSaver.SetValue(key, postfix, value, withUserId, autosave);

    public static void SetDateTime(
        EPrefsKey key, DateTime value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        _dateTimeSaver.SetValue(key, postfix, value, withUserId, autosave);

    /// <summary>
    /// Reads, adds and writes back, with a missing value counting as 0. Plus stops at the range's
    /// ends: 2147483647 plus 1 stays 2147483647. A negative value decrements.
    /// </summary>
    public static void IncInt(
        EPrefsKey key, int value, string postfix = "", bool withUserId = false, bool autosave = true) =>
        SetInt(key, GetInt(key, 0, postfix, withUserId).Plus(value), postfix, withUserId, autosave);

    /// <summary>
    /// Looks only under the exact key asked for. A per-user check can be false while a per-user
    /// read would still find and adopt a shared value.
    /// </summary>
    public static bool HasKey(EPrefsKey key, string postfix = "", bool withUserId = false) =>
        HasKey(GetKey(key, withUserId, postfix));

    public static bool HasKey(string storedKey) => Preferences.Has(storedKey);

    /// <summary>
    /// Removes either the user's value or the shared one, not both. Deleting does not raise
    /// onChangeValue.
    /// </summary>
    public static void DeleteKey(EPrefsKey key, string postfix = "", bool withUserId = false, bool autosave = true) =>
        DeleteKey(GetKey(key, withUserId, postfix), autosave);

    /// <summary>
    /// Expects the complete stored key, as GetKey builds it, with user prefix, underscore and
    /// postfix.
    /// </summary>
    public static void DeleteKey(string storedKey, bool autosave = true)
    {
        Preferences.Delete(storedKey);
        if (autosave)
            Save();
    }

    /// <summary>
    /// Clears the store without regard to UserID, and listeners of onChangeValue are not told.
    /// </summary>
    public static void DeleteAll(bool autosave = true)
    {
        Preferences.DeleteAll();
        if (autosave)
            Save();
    }

    /// <summary>
    /// Commits changes made with autosave off, so several writes can share one save.
    /// </summary>
    public static void Save() => Preferences.Save();

    /// <summary>
    /// Saves, and runs an action once what has been written so far is on the disk; see
    /// <see cref="Preferences.SaveThen"/>.
    /// </summary>
    public static bool SaveThen(Action action) => Preferences.SaveThen(action);
}
