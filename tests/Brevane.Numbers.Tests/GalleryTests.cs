/*
 * Draws each gallery shot in each language and checks the labels it shows, one test case per shot
 * name.
 */
namespace Brevane.Numbers.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// Labels shrunk below 60 percent of their size count as unreadable.
    /// </summary>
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
                // Only labels with a term are checked; a brace left in one means a placeholder was
                // not filled.
                Assert.Empty(game.ShownLabels()
                    .Where(label => label.Term is not null)
                    .Where(label => label.ShrinkFactor < SmallestShrink || label.Text.Contains('{'))
                    .Select(label => label.Text));
            });
        }
    }
}
