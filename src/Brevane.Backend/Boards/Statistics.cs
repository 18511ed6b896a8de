/*
 * Adds updates to the caller's totals for the current week, which Scores stores under the week's
 * number. A new week starts from nothing because no row exists for it yet, so no reset has to run.
 */
namespace Brevane.Backend;

/// <summary>A player's own weekly statistics: each sums its updates, and starts afresh every week.</summary>
internal sealed class Statistics(BackendSettings settings, Scores scores)
{
    public static readonly IReadOnlyList<string> Names = ["Weekly_Android", "Weekly_Dev"];

    public static void RequireKnown(string statistic) =>
        Require.That(Names.Contains(statistic), $"The statistics are {string.Join(" and ", Names)}.");

    public Done Update(Caller caller, UpdatePlayerStatisticsRequest request)
    {
        Require.That(request.Statistics.Count > 0, "There is nothing to update.");

        var week = Week.Of(settings.UtcNow);
        // Totals are long so that a sum passes int's range without wrapping and the check below
        // can catch it. Updates that repeat a name share one total: a stored 5 with updates of 3
        // and 4 gives 12.
        var totals = new Dictionary<string, long>();
        foreach (var update in request.Statistics)
        {
            Require.That(update is { Value: > 0 }, "An update adds a positive value.");
            var name = update.StatisticName;
            RequireKnown(name);

            totals.TryAdd(name, scores.Find(name, week, caller.Account)?.Value ?? 0);
            totals[name] += update.Value;
            Require.That(totals[name] <= int.MaxValue, "The total would overflow.");
        }

        // Written after every update has passed its checks. Set gives the score a new arrival, so
        // it ranks behind an equal total reached earlier.
        foreach (var (name, total) in totals)
            scores.Set(name, week, caller.Account, (int)total);

        return new Done();
    }

    public List<StatisticValue> Get(Caller caller, GetPlayerStatisticsRequest request)
    {
        var week = Week.Of(settings.UtcNow);
        var values = new List<StatisticValue>();
        foreach (var name in Names)
        {
            // A statistic without a score this week is left out, not listed as zero.
            if (scores.Find(name, week, caller.Account) is { } standing)
                values.Add(new StatisticValue(name, standing.Value, week));
        }

        return values;
    }

    public Done Clear(Caller caller, string statistic)
    {
        RequireKnown(statistic);
        scores.Remove(statistic, Week.Of(settings.UtcNow), caller.Account);
        return new Done();
    }
}
