/*
 * Holds the player's settings as reactive properties and keeps them in step with the stored
 * preferences. The constructor ties each property to a handler that writes its preference; the
 * vibration and language handlers also pass the value on to their managers. Load goes the other
 * way, filling the properties from storage and then running the same handlers, so Init has to be
 * called before the stored values count.
 */
using Brevane.Localization;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers;

/// <summary>The player's four settings. Assigning one stores it at once and applies it.</summary>
public sealed class SettingsController : BoundCreateSingleton<SettingsController>
{
    public SettingsController()
    {
        Sound.OnChangeValue(OnSoundChange);
        Music.OnChangeValue(OnMusicChange);
        Vibration.OnChangeValue(OnVibrationChange);
        Language.OnChangeValue(OnLanguageChange);
    }

    public ReactiveProperty<bool> Sound { get; } = new(true);

    public ReactiveProperty<bool> Music { get; } = new(true);

    public ReactiveProperty<bool> Vibration { get; } = new(true);

    public ReactiveProperty<ELanguage> Language { get; } = new(ELanguage.English);

    public void Init() => Load();

    /// <summary>Reads the stored settings, applies them and writes them back, defaults included.</summary>
    public void Load()
    {
        Load(Sound, EPrefsKey.app_settings_sounds, OnSoundChange);
        Load(Music, EPrefsKey.app_settings_musics, OnMusicChange);
        Load(Vibration, EPrefsKey.app_settings_vibration, OnVibrationChange);

        // ELanguage.None stands for no choice yet. The device's language is then used and written
        // back by the handler, so later loads find it stored and no longer follow the device.
        var stored = (ELanguage)PrefsManager.GetInt(EPrefsKey.app_settings_language);
        Language.SetValue(stored == ELanguage.None ? GetDeviceLanguage() : stored, withEvent: false);
        OnLanguageChange(Language.Value);
    }

    /// <summary>
    /// Sets the value without its event and calls the handler by hand, so it runs once per load
    /// even if the value has not changed.
    /// </summary>
    private static void Load(ReactiveProperty<bool> setting, EPrefsKey key, Action<bool> apply)
    {
        setting.SetValue(PrefsManager.GetBool(key, setting.DefaultValue), withEvent: false);
        apply(setting.Value);
    }

    /// <summary>
    /// A device in any language other than Russian gets English.
    /// </summary>
    private static ELanguage GetDeviceLanguage() =>
        LocalizationController.GetSystemLanguage(Application.Device.Language) == ELanguage.Russian
            ? ELanguage.Russian
            : ELanguage.English;

    private static void OnSoundChange(bool value) => PrefsManager.SetBool(EPrefsKey.app_settings_sounds, value);

    private static void OnMusicChange(bool value) => PrefsManager.SetBool(EPrefsKey.app_settings_musics, value);

    private static void OnVibrationChange(bool value)
    {
        PrefsManager.SetBool(EPrefsKey.app_settings_vibration, value);
        VibrationManager.IsEnable = value;
    }

    /// <summary>
    /// Stores the choice before switching the texts over.
    /// </summary>
    private static void OnLanguageChange(ELanguage value)
    {
        PrefsManager.SetInt(EPrefsKey.app_settings_language, (int)value);
        LocalizationController.SetLanguage(value);
    }
}
