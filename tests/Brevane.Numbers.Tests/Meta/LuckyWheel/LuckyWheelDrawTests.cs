/*
 * Checks the wheel's weighted draw without a wheel, by counting many draws and by giving it
 * weights that leave nothing to win.
 */
using Brevane.Screens.LuckyWheel;

namespace Brevane.Numbers.Tests;

public sealed class LuckyWheelDrawTests
{
    /// <summary>
    /// Zero and negative weights win nothing by themselves. With 1, 0, 3 and sector 0 rejected, its
    /// quarter goes to sector 1, which has no weight of its own.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 1 }, new int[] { }, new[] { 25, 50, 25 })]
    [InlineData(new[] { 0, 1, -5, 1 }, new int[] { }, new[] { 0, 50, 0, 50 })]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0 }, new[] { 0, 25, 75 })]
    [InlineData(new[] { 1, 3, int.MaxValue, int.MaxValue }, new[] { 2, 3 }, new[] { 25, 75, 0, 0 })]
    public void Odds_are_the_weights_and_a_rejected_sector_passes_its_own_on(
        int[] weights, int[] rejected, int[] percents)
    {
        using var host = new HeadlessHost(new BareGame());

        var draws = Enumerable.Range(0, 10_000)
            .Select(_ => LuckyWheelDraw.Choose(weights, sector => !rejected.Contains(sector)))
            .ToList();

        // A hundred draws make one percent. Chance spreads a count by at most half a point, so 1.5
        // leaves room, but a sector at 0 must not come up once.
        Assert.All(percents, (percent, sector) =>
            Assert.Equal(percent, draws.Count(drawn => drawn == sector) / 100.0, percent == 0 ? 0 : 1.5));
    }

    [Theory]
    [InlineData(new int[] { }, 0)]
    [InlineData(new[] { 0, 0 }, 1)]
    [InlineData(new[] { 0, 5, 5 }, 0)]
    public void A_draw_that_nothing_can_win_ends_with_nothing(int[] weights, int accepted)
    {
        using var host = new HeadlessHost(new BareGame());

        Assert.False(LuckyWheelDraw.CanChoose(weights, sector => sector == accepted));
        // In the last row the accepted sector has weight 0 and gets nothing from the two rejected
        // fives.
        Assert.Null(LuckyWheelDraw.Choose(weights, sector => sector == accepted));
    }
}
