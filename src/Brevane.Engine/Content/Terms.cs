using System.Text.Json;

namespace Brevane.Engine;

/// <summary>
/// The localization tables. A table is a JSON object of terms, each an object of language names to texts:
/// <c>{ "Play": { "English": "Play", "Russian": "Играть" } }</c>. A text names its parameters as <c>{COUNT}</c>.
/// </summary>
public static class Terms
{
    public static event Action? onLanguageChange;

    /// <summary>Raised with a term that was asked for and has no text in the current language.</summary>
    public static event Action<string>? onMissing;

    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            onLanguageChange?.Invoke();
        }
    } = "English";

    private static Dictionary<string, Dictionary<string, string>> Languages => field ??= [];

    public static bool HasLanguage(string language) => Languages.ContainsKey(language);

    /// <summary>Every term that has a text in a language, with that text.</summary>
    public static IReadOnlyDictionary<string, string> TextsOf(string language) => Languages[language];

    public static void AddTable(Stream json)
    {
        using var table = JsonDocument.Parse(json);
        foreach (var term in table.RootElement.EnumerateObject())
        {
            foreach (var text in term.Value.EnumerateObject())
            {
                if (!Languages.TryGetValue(text.Name, out var texts))
                    Languages[text.Name] = texts = [];

                texts.Add(term.Name, text.Value.GetString() ?? "");
            }
        }
    }

    /// <summary>The term's text in the current language, with its parameters not yet filled in.</summary>
    public static string? Translate(string term)
    {
        var text = Languages.GetValueOrDefault(Language)?.GetValueOrDefault(term);
        if (text is null)
            onMissing?.Invoke(term);

        return text;
    }

    public static string WithParameter(string text, string name, string value) =>
        text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
}
