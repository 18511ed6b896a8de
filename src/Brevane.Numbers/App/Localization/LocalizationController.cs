using Brevane.AppEvents;

namespace Brevane.Localization;

/// <summary>Holds the game's language and translates terms. The tables are under <c>Content/Texts</c>.</summary>
public sealed class LocalizationController : BoundCreateSingleton<LocalizationController>
{
    public static event Action<ELanguage>? onLanguageChange;

    public static ELanguage CurrentLanguage
    {
        get;
        set
        {
            field = value;
            onLanguageChange?.Invoke(value);
        }
    }

    /// <summary>A language that the game has no texts for is refused.</summary>
    public static void SetLanguage(ELanguage lang, bool force = false)
    {
        if (GetLanguageName(lang) is not { } name || (lang == CurrentLanguage && !force))
            return;

        CurrentLanguage = lang;
        if (Terms.HasLanguage(name))
            Terms.Language = name;

        AppEventsController.LogAction(EAppEvent.APP_LANGUAGE_CHANGE, lang);
    }

    /// <summary>The language for a device's two-letter language code.</summary>
    public static ELanguage GetSystemLanguage(string code) => code switch
    {
        "ru" or "be" or "uk" => ELanguage.Russian,
        "es" => ELanguage.Spanish,
        _ => ELanguage.English,
    };

    /// <summary>The term under which the tables file a key of a group.</summary>
    public static string GetTerm(string key, ELocalizationGroup group) =>
        group == ELocalizationGroup.Default ? key : $"{group}/{key}";

    public static string GetLocalization(
        ELocalizationItem item, ELocalizationGroup group = ELocalizationGroup.Default) =>
        GetLocalization(item.ToString(), group);

    /// <summary>The translation with its parameters not filled in, or the key itself when there is none.</summary>
    public static string GetLocalization(string key, ELocalizationGroup group = ELocalizationGroup.Default) =>
        Terms.Translate(GetTerm(key, group)) is { Length: > 0 } text ? text : key;

    public void Init()
    {
        if (CurrentLanguage == ELanguage.None)
            SetLanguage(ELanguage.English, force: true);
    }

    private static string? GetLanguageName(ELanguage lang) => lang switch
    {
        ELanguage.None or ELanguage.English => "English",
        ELanguage.Russian => "Russian",
        _ => null,
    };
}
