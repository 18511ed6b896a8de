/*
 * Compares the texts of the two languages with the terms the game uses and with each other, then
 * checks how the language is switched. The terms in use come from UsedTerms, the texts from
 * Terms.TextsOf, and a failing comparison lists the terms concerned in its message.
 */
using System.Text.RegularExpressions;
using Brevane.AppEvents;
using Brevane.Localization;

namespace Brevane.Numbers.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void A_language_has_exactly_the_terms_that_the_game_uses(string language)
    {
        // The game is started up to its menu because UsedTerms.Collect needs that.
        using var game = HeadlessGame.Start();
        // A term with an empty text counts as not translated, so it is reported as missing.
        var translated = Terms.TextsOf(language).Where(term => term.Value.Length > 0).Select(term => term.Key);
        var used = UsedTerms.Collect();

        var missing = used.Except(translated).ToList();
        Assert.True(missing is [], $"No {language} text: {string.Join(", ", missing)}");

        // This half keeps the list whole: a new way to compose terms shows up here until the list knows it.
        var unused = translated.Except(used).ToList();
        Assert.True(unused is [], $"Unused, or unknown to {nameof(UsedTerms)}: {string.Join(", ", unused)}");
    }

    [Fact]
    public void A_term_has_the_same_parameters_in_both_languages()
    {
        using var game = HeadlessGame.Launch();
        var (english, russian) = (Outline("English"), Outline("Russian"));

        // Going through the keys of both languages also finds a term that only one of them has:
        // its outline is null on the other side, which differs even from the empty outline of a
        // text without parameters. As parameters are sorted, "{b} of {a}" and "{a}: {b}" both give
        // "{a}{b}" and count as equal.
        var differences = english.Keys.Union(russian.Keys)
            .Where(term => english.GetValueOrDefault(term) != russian.GetValueOrDefault(term))
            .Select(term => $"{term}: English {Show(english, term)}, Russian {Show(russian, term)}")
            .ToList();
        Assert.True(differences is [], string.Join("; ", differences));

        // The parameters of every term that the language has a text for, in order.
        static Dictionary<string, string> Outline(string language) => Terms.TextsOf(language)
            .Where(term => term.Value.Length > 0)
            .ToDictionary(
                term => term.Key,
                term => string.Concat(Regex.Matches(term.Value, @"\{\w+\}").Select(match => match.Value).Order()));

        static string Show(Dictionary<string, string> outline, string term) => outline.GetValueOrDefault(term) switch
        {
            null => "has no text",
            "" => "has no parameters",
            var parameters => $"has {parameters}",
        };
    }

    [Fact]
    public void Only_a_real_or_forced_change_of_language_is_announced()
    {
        using var game = HeadlessGame.Start();
        game.Events.Clear();

        // Of the four calls two are announced: the first, which changes the language, and the
        // last, which is forced. The repeated call does nothing, and neither does Spanish, as the
        // game stays in Russian.
        LocalizationController.SetLanguage(ELanguage.Russian);
        LocalizationController.SetLanguage(ELanguage.Russian);
        LocalizationController.SetLanguage(ELanguage.Spanish);
        LocalizationController.SetLanguage(ELanguage.Russian, force: true);

        Assert.Equal(2, game.TakeEvents().Count(action => action == EAppEvent.APP_LANGUAGE_CHANGE));
        Assert.Equal("Хорошо", LocalizationController.GetLocalization(ELocalizationItem.BUTTON_Ok));
        // A key without a text comes back as it is.
        Assert.Equal("XYZ", LocalizationController.GetLocalization("XYZ", ELocalizationGroup.Achievements));
    }
}
