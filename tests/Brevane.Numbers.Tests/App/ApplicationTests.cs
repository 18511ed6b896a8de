/*
 * Starts the whole game headlessly and checks the events and timers of its life cycle: launch,
 * days in a row, pause, the minute clock and the unloading of a scene. Time passes only as a test
 * advances the device's clock or the game, so limits can be hit to the second.
 */
using Brevane.AppEvents;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class ApplicationTests
{
    [Fact]
    public void First_launch_starts_a_session_and_a_day()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(
            [APP_SESSION_START, APP_LAUNCH, APP_LAUNCH_NEW_DAY, APP_LAUNCH_DIFF_DAY, APP_LAUNCH_DAYS_COMBO],
            game.TakeEvents().Where(action => action <= APP_FROM_PAUSE));
    }

    [Fact]
    public void Days_in_a_row_count_up_until_one_is_missed()
    {
        using var device = new TestDevice();

        // The numbers count days since the previous launch, not since the first. Launches after 0,
        // 1, 0, 1 and 2 days give combos 0, 1, 1, 2 and 0: the same day keeps the count and a
        // skipped day resets it. The device outlives the games, so the count carries over.
        var combos = new[] { 0, 1, 0, 1, 2 }.Select(daysLater =>
        {
            device.Clock.Advance(TimeSpan.FromDays(daysLater));
            using var game = HeadlessGame.Start(new() { Device = device });
            return (int?)game.Events.Single(entry => entry.Action == APP_LAUNCH_DAYS_COMBO).Data;
        });

        Assert.Equal([0, 1, 1, 2, 0], combos.ToList());
    }

    [Theory]
    [InlineData(1800, new[] { APP_FROM_PAUSE })]
    [InlineData(1801, new[] { APP_SESSION_START, APP_FROM_PAUSE })]
    public void Only_a_long_pause_starts_a_new_session(int seconds, EAppEvent[] expected)
    {
        using var game = HeadlessGame.Start();
        game.Events.Clear();

        game.Pause();
        game.Resume(after: TimeSpan.FromSeconds(seconds));

        Assert.Equal(expected, game.TakeEvents().Where(action => action is APP_SESSION_START or APP_FROM_PAUSE));
    }

    [Fact]
    public void The_minute_clock_stands_still_with_the_game()
    {
        using var game = HeadlessGame.Start();

        // Minutes end at 60 and 120 seconds, which leaves 30 over. Had the clock run on during the
        // next 60 seconds, a third event would have come.
        game.Advance(150);
        Time.Scale = 0;
        game.Advance(60);

        Assert.Equal(2, game.TakeEvents().Count(action => action == APP_TIME_SECONDS));
    }

    [Fact]
    public void Unloading_a_scene_ends_what_was_tied_to_it_and_nothing_else()
    {
        using var game = HeadlessGame.Start();
        var heard = new List<string>();
        AppEventsController.onHappenedAction += (action, _) => heard.Add($"scene {action}");
        RoutineExecutor.Perform(() => heard.Add("local"), 1, Scenes.Active);
        RoutineExecutor.Perform(() => heard.Add("global"), 1);

        ApplicationController.ReloadScene();
        game.Step(2);
        // Whatever was heard during the reload is dropped, so the list shows only what outlived
        // the old scene.
        heard.Clear();
        AppEventsController.LogAction(GAME_DATA_SAVE);
        game.Advance(1);

        Assert.Equal(["global"], heard);
        Assert.Contains(GAME_DATA_SAVE, game.TakeEvents());
    }
}
