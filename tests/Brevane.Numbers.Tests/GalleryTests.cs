namespace Brevane.Numbers.Tests;

public sealed class GalleryTests
{
    private const float SmallestShrink = 0.6f;

    public static TheoryData<string> Names => [.. Gallery.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_draws_with_all_its_texts_translated_and_readable(string name)
    {
        var shot = Gallery.All.Single(shot => shot.Name == name);
        foreach (var language in Gallery.Languages)
        {
            shot.Take(language, game =>
            {
                game.Draw().Dispose();
                Assert.Empty(game.MissingTerms);
                Assert.Empty(game.ShownLabels()
                    .Where(label => label.Term is not null && (label.ShrinkFactor < SmallestShrink || label.Text.Contains('{')))
                    .Select(label => label.Text));
            });
        }
    }

    [Fact]
    public void Both_languages_have_the_same_terms_with_the_same_parameters()
    {
        using var game = HeadlessGame.Launch();

        Assert.Equal(Outline("English"), Outline("Russian"));

        static IEnumerable<string> Outline(string language) => Terms.TextsOf(language)
            .Where(term => term.Value.Length > 0)
            .Select(term => term.Key + string.Concat(
                System.Text.RegularExpressions.Regex.Matches(term.Value, @"\{\w+\}").Select(match => match.Value).Order()));
    }
}
