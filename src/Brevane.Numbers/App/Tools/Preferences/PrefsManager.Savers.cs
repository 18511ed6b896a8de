/*
 * Translates between typed values and the integers, floats and strings that the preference store
 * holds. BaseSaver carries the common course: it builds the stored key, moves shared values to a
 * user, saves and raises the change event. Its subclasses supply only the two protected methods
 * that encode and decode under a finished key.
 */
using System.Globalization;

namespace Brevane.Tools;

// How each kind of value is encoded in the store.
public static partial class PrefsManager
{
    private abstract class BaseSaver<T> where T : notnull
    {
        /// <summary>
        /// A per-user read can therefore write, save and raise onChangeValue. With UserID "7" and a
        /// key named Coins, a value under "_Coins" moves to "7_Coins". While UserID is null or
        /// empty the two stored keys are the same, so nothing moves.
        /// </summary>
        public T GetValue(EPrefsKey key, string postfix, T defaultValue, bool withUserId)
        {
            // The first per-user read of a key adopts the value that was stored without a user.
            if (withUserId && !HasKey(key, postfix, withUserId) && HasKey(key, postfix))
            {
                // Passing false for withUserId skips this block in the inner call, which ends the
                // recursion.
                var shared = GetValue(key, postfix, defaultValue, withUserId: false);
                // Written and saved before the shared copy is deleted, so an interruption between
                // the two leaves a duplicate rather than a loss.
                SetValue(key, postfix, shared, withUserId, autosave: true);
                DeleteKey(key, postfix);
            }

            return GetValue(GetKey(key, withUserId, postfix), defaultValue);
        }

        /// <summary>
        /// The event comes after the write and any save, so a listener that reads the key gets the
        /// new value. It is raised even when autosave is off.
        /// </summary>
        public void SetValue(EPrefsKey key, string postfix, T value, bool withUserId, bool autosave)
        {
            SetValue(GetKey(key, withUserId, postfix), value);
            if (autosave)
                Save();

            onChangeValue?.Invoke(key, value);
        }

        protected abstract T GetValue(string storedKey, T defaultValue);

        protected abstract void SetValue(string storedKey, T value);
    }

    private sealed class IntSaver : BaseSaver<int>
    {
        protected override int GetValue(string storedKey, int defaultValue) =>
            Preferences.GetInt(storedKey, defaultValue);

        protected override void SetValue(string storedKey, int value) => Preferences.SetInt(storedKey, value);
    }

    private sealed class FloatSaver : BaseSaver<float>
    {
        protected override float GetValue(string storedKey, float defaultValue) =>
            Preferences.GetFloat(storedKey, defaultValue);

        protected override void SetValue(string storedKey, float value) => Preferences.SetFloat(storedKey, value);
    }

    private sealed class StringSaver : BaseSaver<string>
    {
        protected override string GetValue(string storedKey, string defaultValue) =>
            Preferences.GetString(storedKey, defaultValue);

        protected override void SetValue(string storedKey, string value) => Preferences.SetString(storedKey, value);
    }

    private sealed class BoolSaver : BaseSaver<bool>
    {
        /// <summary>
        /// Only a stored 1 reads as true; any other number is false.
        /// </summary>
        protected override bool GetValue(string storedKey, bool defaultValue) =>
            Preferences.GetInt(storedKey, defaultValue ? 1 : 0) == 1;

        protected override void SetValue(string storedKey, bool value) => Preferences.SetInt(storedKey, value ? 1 : 0);
    }

    // The invariant culture keeps stored times readable when the device changes its calendar.
    private sealed class DateTimeSaver : BaseSaver<DateTime>
    {
        /// <summary>
        /// Seventeen digits, down to the millisecond. Finer ticks and the DateTime's Kind are not
        /// stored, so a time read back has Kind Unspecified.
        /// </summary>
        private const string TimestampFormat = "yyyyMMddHHmmssfff";

        protected override DateTime GetValue(string storedKey, DateTime defaultValue)
        {
            var text = Preferences.GetString(storedKey, "");
            // Text that does not match the format exactly gives the default instead of throwing.
            return DateTime.TryParseExact(text, TimestampFormat, CultureInfo.InvariantCulture, default, out var time)
                ? time
                : defaultValue;
        }

        protected override void SetValue(string storedKey, DateTime value) =>
            Preferences.SetString(storedKey, value.ToString(TimestampFormat, CultureInfo.InvariantCulture));
    }
}
