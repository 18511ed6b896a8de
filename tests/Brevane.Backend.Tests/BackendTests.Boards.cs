/*
 * Adds scores to the weekly statistic and reads the boards back, mostly as rows of player id,
 * position and value, with positions counted from 0. The tests belong to the abstract
 * BackendTests, so a transport that derives from it runs them over its own connection. Time comes
 * from Device.Clock, which a test can move by hand, and rivals and friends are set up on the
 * device rather than through requests.
 */
namespace Brevane.Backend.Tests;

// The weekly statistic and its boards.
public abstract partial class BackendTests
{
    [Fact]
    public async Task Updates_add_up_and_a_tie_goes_to_whoever_got_there_first()
    {
        var early = await NewPlayerAsync(score: 10);
        var first = await NewPlayerAsync(score: 30);
        var last = await NewPlayerAsync(score: 29);
        var idle = await NewPlayerAsync();
        Assert.Equal([(first.Id, 0, 30), (last.Id, 1, 29)], RowsOf(await idle.GetTopAsync(count: 2)));

        // 10 + 20 brings early to 30, then 29 + 1 brings last there too. All three tie and rank by
        // when they reached 30: first, early, last. The 99 goes to another statistic and must not
        // count towards the weekly one.
        await early.AddScoreAsync(20);
        await last.SendAsync(new UpdatePlayerStatisticsRequest([new(Weekly, 1), new("Weekly_Dev", 99)]));

        (string, int, int)[] expected = [(first.Id, 0, 30), (early.Id, 1, 30), (last.Id, 2, 30)];
        Assert.Equal(expected, RowsOf(await idle.GetTopAsync()));

        // A second backend on the same file has to rebuild the order from what is stored.
        using var restarted = Device.ConnectToBackend();
        Assert.Equal(expected, RowsOf(await new BackendPlayer(restarted, idle.Session).GetTopAsync()));

        // The clearing goes through the second backend and the board is read through the first, so
        // neither may answer from an order it remembers alone. The two left move up one position
        // and keep their order.
        await new BackendPlayer(restarted, first.Session).SendAsync(RunScriptRequest.Recorded(
            RunScriptRequest.ClearPlayerStatistic, new ClearPlayerStatisticArguments(Weekly)));
        Assert.Equal([(early.Id, 0, 30), (last.Id, 1, 30)], RowsOf(await idle.GetTopAsync()));
    }

    [Fact]
    public async Task Updates_that_race_are_all_counted()
    {
        var player = await NewPlayerAsync();

        // The upper bound is exclusive, so the values are 1 to 100 and add up to 100 * 101 / 2 =
        // 5050. A single lost update would make the total smaller.
        await Parallel.ForAsync(1, 101, async (value, _) => await player.AddScoreAsync(value));

        Assert.Equal(5050, (await player.SendAsync(new GetPlayerStatisticsRequest())).Single().Value);
    }

    [Fact]
    public async Task The_week_turns_on_Monday_at_midnight()
    {
        var monday = new DateTime(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);
        var rival = await NewPlayerAsync(score: 90);
        // One tick before midnight is still the old week, so the 40 counts there. The rival's 90
        // was added at the clock's starting time, which has to lie in that same week for the last
        // assertion to hold.
        Device.Clock.SetUtcNow(monday.AddTicks(-1));
        var player = await NewPlayerAsync(score: 40);
        var before = await player.GetTopAsync();
        var week = before.Version;

        Device.Clock.SetUtcNow(monday);
        var after = await player.GetTopAsync();
        var weeks = await player.GetWeeksAsync();

        Assert.Equal(monday, before.NextReset);
        Assert.Equal((0, monday.AddDays(7), week + 1), (after.Leaderboard.Count, after.NextReset, after.Version));
        // The newest week comes first, and position -1 with value 0 stands for a week in which the
        // player has no score yet.
        Assert.Equal([new(Position: -1, StatValue: 0, week + 1), new(Position: 1, StatValue: 40, week)], weeks.Stats!);
        Assert.Equal((monday.AddDays(7), DateTimeKind.Utc), (weeks.ResetTime, weeks.ResetTime?.Kind));

        await player.AddScoreAsync(3);
        Assert.Equal([(player.Id, 0, 3)], RowsOf(await player.GetTopAsync()));
        Assert.Equal([(rival.Id, 0, 90), (player.Id, 1, 40)], RowsOf(await player.GetTopAsync(version: week)));
    }

    /// <summary>
    /// With 35 the player stands at position 2, below 50 and 40, so three rows are 1 to 3. At
    /// either end the window shifts instead of shrinking: 99 is at 0 and gets 0 to 2, 1 is at 5 and
    /// gets 3 to 5. A score of 0 is never sent, so there is no row to centre on and the board is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(35, 1, new[] { 2 })]
    [InlineData(35, 3, new[] { 1, 2, 3 })]
    [InlineData(99, 3, new[] { 0, 1, 2 })]
    [InlineData(1, 3, new[] { 3, 4, 5 })]
    [InlineData(1, 100, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(0, 3, new int[0])]
    public async Task The_rows_around_a_player_stay_on_the_board(int score, int count, int[] positions)
    {
        Device.AddRivals(new(10), new(20), new(30), new(40), new(50));
        var player = await NewPlayerAsync(score);

        var board = await player.SendAsync(new GetLeaderboardAroundPlayerRequest(Weekly, count, null, null));

        Assert.Equal(positions, board.Leaderboard.Select(entry => entry.Position));
        Assert.Equal(score > 0, board.Leaderboard.Any(entry => entry.PlayFabId == player.Id));
    }

    [Fact]
    public async Task Friends_are_the_profiles_that_share_theirs()
    {
        Device.AddRivals(new(90), new(80, "Shy", IsFriend: false), new(70, "Bob"), new(10, "Cy"));
        var player = await NewPlayerAsync(score: 50);
        var query = new GetFriendLeaderboardRequest(Weekly, 100, null, null, IncludeSocialFriends: true);
        Assert.Equal([50], await ScoresAsync(query));

        await player.JoinSocialNetworkAsync("Ada");
        Assert.Equal([70, 50, 10], await ScoresAsync(query));
        Assert.Equal([50], await ScoresAsync(query with { IncludeSocialFriends = false }));
        // Position 1 counts among friends alone, below 70. On the full board the player would be
        // at 3, below 90, 80 and 70.
        Assert.Equal(
            [(player.Id, 1, 50)],
            RowsOf(await player.SendAsync(new GetFriendLeaderboardAroundPlayerRequest(Weekly, 1, null, null, true))));

        // Shy was added with IsFriend false, so the 80 stays off the friend board until this
        // login.
        await LogInSociallyAsync("Shy");
        Assert.Equal([80, 70, 50, 10], await ScoresAsync(query));

        // The query still asks for social friends, but a player who doesn't share theirs gets only
        // their own row.
        await player.JoinSocialNetworkAsync("Ada", sharesFriends: false);
        Assert.Equal([50], await ScoresAsync(query));

        async Task<IEnumerable<int>> ScoresAsync(BoardQuery query) =>
            (await player.SendAsync(query)).Leaderboard.Select(entry => entry.StatValue);
    }
}
