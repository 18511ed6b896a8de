/*
 * Checks which analytics counters last for a run, a session, a day or the life of the
 * installation. Runs that share a TestDevice share its clock and storage, so moving that clock and
 * starting again shows what is kept and what starts over.
 */
using Brevane.Analytics;
using Brevane.AppEvents;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class AnalyticsCounterTests
{
    /// <summary>
    /// Read anew at each use, so it gives the counters of the game running at that moment.
    /// </summary>
    private static AnalyticsAdditionalData Counters => AnalyticsController.AdditionalData;

    [Fact]
    public void Sessions_restart_with_the_calendar_day_and_game_days_run_from_the_installation()
    {
        using var device = new TestDevice();

        // Nothing runs until ToList below, which then performs the launches in order on one clock,
        // at 0, 1, 13, 14 and 25 hours. Midnight falls between the second and the third, while the
        // first game day ends only after 24 hours.
        var launches = new[] { 0, 1, 12, 1, 11 }.Select(hoursLater =>
        {
            device.Clock.Advance(TimeSpan.FromHours(hoursLater));
            using var game = HeadlessGame.Launch(new() { Device = device, IsNewPlayer = true });
            game.Step();
            return (Counters.SessionNumber, Counters.SessionNumberPerDay, AnalyticsAdditionalData.CurrentGameDay);
        });

        Assert.Equal([(1, 1, 0), (2, 2, 0), (3, 1, 0), (4, 2, 0), (5, 3, 1)], launches.ToList());
    }

    [Fact]
    public void Totals_outlast_a_run_and_the_counts_of_a_run_outlast_only_its_sessions()
    {
        using var device = new TestDevice();
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            foreach (var action in new[] { GAME_START, GAME_MOVE_END, BOOSTER_USE, GAME_CONTINUE })
                AppEventsController.LogAction(action);

            AnalyticsController.TrackInterstitialComplete("pause");
            game.Pause();
            game.Resume(after: TimeSpan.FromHours(1));

            // An hour away starts a new session, yet the counts named for the session go on. Only
            // a new run clears them, as checked below.
            Assert.Equal(Time.Now, Counters.SessionStartTime);
            Assert.Equal(TimeSpan.FromHours(1), Time.Now - Counters.InterShowLastTime);
            Assert.Equal((1, 1), (Counters.MoveEndedInSession, Counters.BoosterUsedInSession));
        }

        using var nextRun = HeadlessGame.Start(new() { Device = device });
        Assert.Equal((2, 1, 1), (Counters.GamesNumber, Counters.BoosterUsed, Counters.InterNumber));
        Assert.Equal((0, 0), (Counters.MoveEndedInSession, Counters.BoosterUsedInSession));
        // The time of the last interstitial is not carried over, so the new run sees it as at
        // least a day old.
        Assert.True(Time.Now - Counters.InterShowLastTime >= TimeSpan.FromDays(1));
    }

    [Fact]
    public void Congratulations_are_counted_afresh_each_game_day()
    {
        using var game = HeadlessGame.Start();
        Counters.GratsNumberAtCurrentDay += 2;
        Assert.Equal(2, Counters.GratsNumberAtCurrentDay);

        game.Device.Clock.Advance(TimeSpan.FromDays(1));
        // On a new game day the read inside ++ gives 0, so the result is 1 and not 3.
        Counters.GratsNumberAtCurrentDay++;

        Assert.Equal(1, Counters.GratsNumberAtCurrentDay);
    }
}
