namespace Brevane.Screens.LuckyWheel;

/// <summary>
/// Chooses a sector with odds in proportion to its weight. A sector that is rejected passes the choice on to the next
/// one that is accepted.
/// </summary>
public static class LuckyWheelDraw
{
    // Weights are remote data. Kept below this, those of a whole wheel can be added up safely.
    private const int HeaviestWeight = int.MaxValue / 64;

    /// <summary>Whether a draw could ever end on a sector that passes the test.</summary>
    public static bool CanChoose(IReadOnlyList<int> weights, Func<int, bool> accept) =>
        Enumerable.Range(0, weights.Count).SkipWhile(sector => weights[sector] <= 0).Any(accept);

    /// <returns>The sector's index; none when no sector can be chosen.</returns>
    public static int? Choose(IReadOnlyList<int> weights, Func<int, bool> accept)
    {
        var odds = weights.Select(weight => Math.Clamp(weight, 0, HeaviestWeight)).ToList();
        while (odds.Sum() is > 0 and var total)
        {
            var drawn = 0;
            for (var left = Chance.Range(0, total) - odds[0]; left >= 0; left -= odds[drawn])
                drawn++;

            for (var sector = drawn; sector < odds.Count; sector++)
            {
                if (accept(sector))
                    return sector;
            }

            // Everything from here on was rejected. Leaving it out of the next draw changes no odds, and ends the loop.
            odds.RemoveRange(drawn, odds.Count - drawn);
        }

        return null;
    }
}
