using Brevane.IAP;

namespace Brevane.Screens.Subscriptions;

/// <summary>Compares plans by what a day of each costs.</summary>
public static class PlanProfits
{
    /// <summary>How many percent less than the dearest each plan costs; none where the price isn't known.</summary>
    public static int?[] Of(IEnumerable<SubscriptionItem> plans)
    {
        float[] dayPrices = [.. plans.Select(plan => plan.GetPriceNumber() / DaysOf(plan.SubscriptionPeriod))];
        var dearest = dayPrices.DefaultIfEmpty().Max();
        return Array.ConvertAll(dayPrices, price => price > 0 ? (int?)MathF.Round((1 - price / dearest) * 100) : null);
    }

    private static int DaysOf(ESubscriptionPeriod period) => period switch
    {
        ESubscriptionPeriod.WEEK => 7,
        ESubscriptionPeriod.MONTH => 30,
        ESubscriptionPeriod.HALF_YEAR => 182,
        ESubscriptionPeriod.YEAR => 365,
        _ => 1,
    };
}
