/*
 * Pins down how ParseQueryString cuts a link's query into pairs.
 */
using Brevane.Suite;

namespace Brevane.Numbers.Tests;

public sealed class DynamicLinksTests
{
    /// <summary>
    /// In the third link the piece "a=1?b=2" has two equals signs, so a would be empty, but the
    /// later a=3 replaces it.
    /// </summary>
    [Theory]
    [InlineData("https://numbers.example/open?a=1&&b=2&", "a=1 = b=2")]
    [InlineData("https://numbers.example/open?a=1=2&b&c=3", "a= b= c=3")]
    [InlineData("https://numbers.example/open?a=1?b=2&a=3", "a=3")]
    [InlineData("https://numbers.example/open?", "=")]
    [InlineData("https://numbers.example/open", "")]
    public void A_links_query_splits_at_every_ampersand_and_keeps_the_empty_pairs(string link, string pairs) =>
        Assert.Equal(
            pairs,
            string.Join(' ', FirebaseDynamicLinksController.ParseQueryString(link).Select(p => $"{p.Key}={p.Value}")));
}
