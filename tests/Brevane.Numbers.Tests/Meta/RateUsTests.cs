/*
 * Checks when the rating popup is due, how often it comes back and what an answer does. The tests
 * move the device's clock, ask CanShow and open the popup themselves, then read the analytics
 * reports and the addresses opened. Closing without an answer allows it again later, a limited
 * number of times, while a rating ends it for good.
 */
using Brevane.Analytics;
using Brevane.Numbers.Screens.RateUs;

namespace Brevane.Numbers.Tests;

public sealed class RateUsTests
{
    private const string StorePage = "https://store.example/numbers";

    /// <summary>
    /// Five congratulations in a day or twenty minutes are enough. The rows sit just below and on
    /// each limit, and when both are met the minutes give the reason.
    /// </summary>
    [Theory]
    [InlineData(4, 19, null)]
    [InlineData(5, 19, "grats_number")]
    [InlineData(0, 20, "session_timer")]
    [InlineData(5, 20, "session_timer")]
    public void It_is_due_after_enough_congratulations_or_minutes(int grats, int minutes, string? reason)
    {
        using var game = HeadlessGame.Start();
        AnalyticsController.AdditionalData.GratsNumberAtCurrentDay = grats;
        game.Device.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.TakeAnalytics();

        if (UIRateUsScreen.CanShow())
            game.Open<UIRateUsScreen>();

        // No report means that the popup was not due, which the first row expects as null.
        Assert.Equal(reason, game.TakeAnalytics().SingleOrDefault()?["reason"]);
    }

    [Fact]
    public void Unanswered_it_asks_three_times_a_day_apart_and_starts_blank_each_time()
    {
        using var game = HeadlessGame.Start();
        var shownAt = new List<int>();

        for (var hour = 1; hour <= 100; hour++)
        {
            game.Device.Clock.Advance(TimeSpan.FromHours(1));
            if (!UIRateUsScreen.CanShow())
                continue;

            shownAt.Add(hour);
            game.Open<UIRateUsScreen>();
            Assert.False(game.IsShowing("UIRateUsScreen/Lit"));
            // Rate without a star is no answer, and neither is a star without Rate, so the popup
            // may come back.
            game.Tap("Rate");
            game.Tap("Star3");
            game.Tap("UIRateUsScreen/Close");
            game.WaitUntilClosed<UIRateUsScreen>();
        }

        // Shows are 24 hours apart. A fourth would fall on hour 73, and the loop runs to 100 to
        // prove that it does not come.
        Assert.Equal([1, 25, 49], shownAt);
    }

    [Theory]
    [InlineData(4, StorePage, false)]
    [InlineData(5, StorePage, true)]
    [InlineData(5, "", false)]
    public void Any_rating_counts_once_and_ends_the_asking(int stars, string address, bool opensStore)
    {
        using var game = HeadlessGame.Start();
        game.Open<UIRateUsScreen>().StorePageAddress = address;
        game.TakeAnalytics();

        // The later choice wins: after star 5, tapping star 4 leaves four lit.
        game.Tap("Star5");
        game.Tap($"Star{stars}");
        Assert.Equal(stars, game.FindAll("UIRateUsScreen/Lit").Count(star => star.IsShown));
        game.Tap("Rate");
        // The second tap comes before the popup has closed and must not send a second report.
        game.Tap("Rate");
        game.WaitUntilClosed<UIRateUsScreen>();

        Assert.Equal($"{stars}", Assert.Single(game.TakeAnalytics())["result"]);
        // The store page opens for five stars and only when there is an address.
        Assert.Equal(opensStore ? [new Uri(StorePage)] : [], game.Device.OpenedAddresses);
        // Longer than the day between two askings, so only the rating can keep it away.
        game.Device.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(UIRateUsScreen.CanShow());
    }
}
