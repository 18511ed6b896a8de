/*
 * Follows the weekly score from collecting to the backend's total. A collected amount waits as
 * pending, moves into the total when an upload starts, and returns to pending if that upload
 * fails. Several cases start more than one game on one device, whose preferences and clock outlive
 * each run. Answers arrive when the game steps, so the state before a Step is that of requests
 * still in flight.
 */
using System.Text.Json;
using Brevane.Backend;
using Brevane.Dev;
using Brevane.PlayFab;

namespace Brevane.Numbers.Tests;

public sealed class WeeklyScoreTests
{
    private static PlayFabController Controller => PlayFabController.Instance;

    /// <summary>
    /// Read as a pair because an upload moves points from one side to the other; a check on one
    /// alone would miss points lost or counted twice.
    /// </summary>
    private static (int Total, int Pending) Scores => (Controller.GetScores, Controller.TempScores);

    [Fact]
    public void What_is_pending_outlasts_the_run_and_a_new_week_starts_from_nothing()
    {
        // Declared outside the runs, since the device carries the pending score from one to the
        // next.
        using var device = new TestDevice();
        device.AddRivals(new Rival(500));
        using (HeadlessGame.Start(new() { Device = device }))
        {
            Controller.AddLeaderboardScore(100, upload: true);
            Controller.AddLeaderboardScore(50);
            // A negative amount is ignored: the next run finds 50 pending, not 43.
            Controller.AddLeaderboardScore(-7);
        }

        using (HeadlessGame.Start(new() { Device = device }))
        {
            Assert.Equal((100, 50), Scores);
            Controller.UploadLeaderboardTempScore();
        }

        device.Clock.Advance(TimeSpan.FromDays(7));
        using var game = HeadlessGame.Start(new() { Device = device });

        Assert.Equal((0, 0), Scores);
        // -1 means not placed on this week's board. Last week's position 1 is place 2, behind the
        // rival with 500, and its 150 is the 100 sent at once plus the 50 sent by the second run.
        Assert.Equal(-1, Controller.CurrentLeaderboardUserStats?.Position);
        var lastWeek = Controller.PreviousLeaderboardUserStats;
        Assert.Equal(
            (1, 150, $"Player_{PlayFabAuthController.PlayFabId?[..3]}"),
            (lastWeek?.Position, lastWeek?.Score, lastWeek?.UserName));
    }

    /// <summary>
    /// If the 5 points went out before their clearing was stored, a kill at that moment would leave
    /// them both counted and pending, and the next run would send them again for a total of 10.
    /// </summary>
    [Fact]
    public void The_pending_score_is_sent_only_once_its_clearing_is_stored()
    {
        using var device = new TestDevice();
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            Controller.AddLeaderboardScore(5);
            device.Preferences.IsFull = true;
            Controller.UploadLeaderboardTempScore();
            game.Step();
            Assert.DoesNotContain(game.Backend.Requests, request => request is UpdatePlayerStatisticsRequest);
            // Ends the run while the clearing is still unsaved.
            game.Kill();
        }

        device.Preferences.IsFull = false;
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            Assert.Equal((0, 5), Scores);
            Controller.UploadLeaderboardTempScore();
            game.Step();
        }

        using var last = HeadlessGame.Start(new() { Device = device });
        Controller.LoadCurrentPlayerStats();
        last.Step();
        Assert.Equal((5, 0), Scores);
    }

    [Fact]
    public void Each_upload_in_flight_rolls_back_its_own_amount()
    {
        using var game = HeadlessGame.Start();
        var answers = 0;
        // Matches by value, so only the upload of 30 fails. The failed 30 goes back to pending
        // while the 12 stays in the total, and the callback runs for both outcomes.
        game.Backend.Fails = request => request is UpdatePlayerStatisticsRequest { Statistics: [{ Value: 30 }] };

        foreach (var amount in new[] { 30, 12 })
        {
            Controller.AddLeaderboardScore(amount);
            Controller.UploadLeaderboardTempScore(() => answers++);
        }

        Assert.Equal((42, 0), Scores);
        game.Step();
        Assert.Equal(((12, 30), 2), (Scores, answers));

        // The returned 30 and the new 1 go out as one upload of 31, which the failure rule doesn't
        // match; 12 + 31 gives 43, and the reload confirms it from the backend.
        Controller.AddLeaderboardScore(1, upload: true);
        game.Step();
        Controller.LoadCurrentPlayerStats();
        game.Step();
        Assert.Equal((43, 0), Scores);
    }

    [Fact]
    public void Logged_out_nothing_is_collected_and_everything_answers_at_once()
    {
        using var game = HeadlessGame.Start();
        Controller.AddLeaderboardScore(5);
        Controller.Logout();
        game.Backend.Requests.Clear();
        var answers = new List<object?>();

        // Without a login these 20 points are dropped, so the pending score keeps the 5 from
        // before. No Step follows, which proves that both callbacks run inside their calls.
        Controller.AddLeaderboardScore(20);
        Controller.UploadLeaderboardTempScore(() => answers.Add(Scores));
        Controller.LeaderboardController.GetCustomLeaderboard(
            BackendPlayer.Weekly, 100, version: null, (entries, _, version) => answers.Add((entries is null, version)));

        Assert.Equal([(0, 5), (true, -1)], answers);
        Assert.Empty(game.Backend.Requests);
    }

    /// <summary>
    /// Both requests below get the same answer. The first three can't be read as player stats, so
    /// the row loaded earlier stays; the last one can, but has no entries, so the row is cleared.
    /// None is a readable board.
    /// </summary>
    [Theory]
    [InlineData("17", true)]
    [InlineData("""{"PlayFabId": "A", "Stats": []}""", true)]
    [InlineData("""{"Leaderboard": [null], "NextReset": null, "Version": 1}""", true)]
    [InlineData("""
        {"PlayFabId": "A", "Stats": [], "PlayerProfile": {"PlayerId": "A", "DisplayName": null, "AvatarUrl": null}}
        """, false)]
    public void An_odd_script_answer_is_no_board_and_leaves_the_total_alone(string result, bool keepsRows)
    {
        using var game = HeadlessGame.Start();
        Controller.AddLeaderboardScore(8, upload: true);
        game.Backend.Answers = _ => new ScriptAnswer(JsonSerializer.Deserialize<JsonElement>(result));
        // Starts as null so that the -1 expected below can come only from the callback.
        int? version = null;

        Controller.LoadCurrentPlayerStats();
        Controller.LeaderboardController.GetCustomLeaderboard(
            BackendPlayer.Weekly, 1, null, (_, _, read) => version = read);
        game.Step();

        Assert.Equal((8, -1), (Controller.GetScores, version));
        Assert.Equal(keepsRows, Controller.CurrentLeaderboardUserStats is not null);
    }

    [Fact]
    public void Testers_score_on_a_board_of_their_own()
    {
        using var game = HeadlessGame.Start();
        Controller.AddLeaderboardScore(5, upload: true);
        // Switched between two uploads in one run, so the 5 must stay on the board that was in
        // force when it was sent.
        DevProperties.LeaderboardTest.Value = true;
        Controller.AddLeaderboardScore(500, upload: true);
        game.Step();
        List<StatisticValue>? values = null;

        Controller.LeaderboardController.GetPlayerStatistics(answer => values = answer);
        game.Step();

        Assert.Equal(
            [("Weekly_Android", 5), ("Weekly_Dev", 500)], values?.Select(value => (value.StatisticName, value.Value)));
    }
}
