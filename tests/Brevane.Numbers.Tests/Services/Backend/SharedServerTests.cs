/*
 * Plays one week of a shared leaderboard with two players on three devices against a real server
 * process, then the start of the next. The devices take the host's clock, so advancing it once
 * moves the week for all of them. Play starts a game for one device, Score uploads points, and
 * Board fetches the rows; the steps build on each other's scores and can't be reordered.
 */
using Brevane.PlayFab;

namespace Brevane.Numbers.Tests;

public sealed class SharedServerTests
{
    private static PlayFabController Controller => PlayFabController.Instance;

    [Fact]
    public void Two_players_share_a_board_through_a_move_a_crash_and_the_turn_of_the_week()
    {
        using var host = new TestDevice();
        using TestDevice adasPhone = new() { Clock = host.Clock }, adasTablet = new() { Clock = host.Clock };
        using TestDevice bobsPhone = new() { Clock = host.Clock };
        using var server = new ServerProcess(host.DataFolder, host.Clock);

        using (var game = Play(adasPhone))
        {
            // Scored before Ada logs in, the points belong to the phone's account. Her profile
            // joins that account, so they count as hers.
            Score(game, 100);
            game.LogInSocially("Ada");
        }

        using (var game = Play(bobsPhone))
        {
            game.LogInSocially("Bob");
            Score(game, 120);
            var board = Board(game);
            Assert.Equal([("Bob", 120), ("Ada", 100)], board.Select(row => (row.UserName, row.Score)));

            game.OpenLeaderboard();
            Assert.Contains("Ada", game.Texts("UILeaderboardScrollView"));
            Assert.Equal(2, game.FindAll("UILeaderboardScrollView/Image").Count(picture => picture.IsShown));
        }

        using (var game = Play(adasTablet))
        {
            // The tablet begins with an account of its own and no points; the login moves it to
            // Ada's, where 50 are added to 100.
            Assert.Equal(0, Controller.GetScores);
            game.LogInSocially("Ada");
            Assert.Equal(100, Controller.GetScores);
            Score(game, 50);
            Assert.Equal([("Ada", 150), ("Bob", 120)], Board(game).Select(row => (row.UserName, row.Score)));
        }

        // The server gets no chance to shut down in order. The new one takes the same folder and
        // the same address, as a device's secret depends on the address.
        server.Kill();
        host.Clock.Advance(TimeSpan.FromDays(5));
        using var restarted = new ServerProcess(host.DataFolder, host.Clock, server.Address);

        using (var game = Play(adasPhone))
        {
            var lastWeek = Controller.PreviousLeaderboardUserStats;
            // Positions count from 0, so Ada's 150 came first. The new week starts from nothing,
            // and the 8 points below aren't added to 150.
            Assert.Equal((0, 0, 150), (Controller.GetScores, lastWeek?.Position, lastWeek?.Score));
            Assert.Empty(Board(game));
            Score(game, 8);
            Assert.Equal([("Ada", 8)], Board(game).Select(row => (row.UserName, row.Score)));
        }

        HeadlessGame Play(TestDevice device) => HeadlessGame.Start(new() { Device = device, Server = server.Address });
    }

    private static void Score(HeadlessGame game, int points)
    {
        Controller.AddLeaderboardScore(points, upload: true);
        game.Step();
    }

    private static List<LeaderboardItemData> Board(HeadlessGame game)
    {
        // Stays null if no answer comes within the step or the request fails, which keeps a
        // failure apart from an empty board.
        List<LeaderboardItemData>? rows = null;
        Controller.LeaderboardController.GetFriendLeaderboard(
            BackendPlayer.Weekly,
            count: 100,
            version: null,
            includeFacebook: true,
            (entries, _, _) => rows = entries?.Select(entry => new LeaderboardItemData(entry)).ToList());
        game.Step();

        Assert.NotNull(rows);
        return rows;
    }
}
