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
        using var game = HeadlessGame.Start();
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

        Assert.Equal(Outline("English"), Outline("Russian"));

        static IEnumerable<string> Outline(string language) => Terms.TextsOf(language).Select(term =>
            term.Key + string.Concat(Regex.Matches(term.Value, @"\{\w+\}").Select(match => match.Value).Order()));
    }

    [Fact]
    public void Only_a_real_or_forced_change_of_language_is_announced()
    {
        using var game = HeadlessGame.Start();
        game.Events.Clear();

        LocalizationController.SetLanguage(ELanguage.Russian);
        LocalizationController.SetLanguage(ELanguage.Russian);
        LocalizationController.SetLanguage(ELanguage.Spanish);
        LocalizationController.SetLanguage(ELanguage.Russian, force: true);

        Assert.Equal(2, game.TakeEvents().Count(action => action == EAppEvent.APP_LANGUAGE_CHANGE));
        Assert.Equal("Хорошо", LocalizationController.GetLocalization(ELocalizationItem.BUTTON_Ok));
        Assert.Equal("XYZ", LocalizationController.GetLocalization("XYZ", ELocalizationGroup.Achievements));
    }
}
