/*
 * Plays the leaderboard popup in a headless game against a fake backend and reads the result from
 * the scene tree: rows, the player's pinned row, countdown, tabs and login panel. Most cases
 * follow one path: add rivals, collect a score that stays pending, open the board, and compare
 * what is shown with the requests recorded. The backend's Stalls and Fails hooks and the device
 * clock must be set before the step that is to meet them. The helpers at the end turn cells into
 * text, pictures and heights.
 */
using Brevane.AppEvents;
using Brevane.Backend;
using Brevane.PlayFab;
using Brevane.Screens;
using Brevane.Screens.Leaderboard;

namespace Brevane.Numbers.Tests;

public sealed class LeaderboardScreenTests
{
    private const string Everyone = nameof(UILeaderboardGlobalPage);
    private const string Friends = nameof(UILeaderboardFriendsPage);
    private const string Pinned = nameof(UILeaderboardCurrentPlayerPanel);

    /// <summary>
    /// Computed on each use because the id exists only once the game has logged in. The null stands
    /// for a player without a display name, who gets a name made from the id.
    /// </summary>
    private static string OwnName => LeaderboardItemData.GetUserName(PlayFabAuthController.PlayFabId!, null);

    [Fact]
    public void The_board_counts_the_pending_score_and_shows_places_pictures_and_rewards()
    {
        using var game = HeadlessGame.Start(new() { Remote = Prices.Remote });
        game.Device.AddRivals(new(900, "Mira"), new(700, "Theo"), new(300, "Noor"), new(9, "Omar"));
        PlayFabController.Instance.AddLeaderboardScore(500);
        game.TakeEvents();
        game.OpenLeaderboard();

        // A row reads place, name, coins, item count and score, with the reward parts missing
        // where a place earns none, as for Omar. The pending 500 falls between 700 and 300, hence
        // place 3.
        Assert.Equal(
            [
                "1 Mira 1000 x3 900", "2 Theo 500 x1 700", $"3 {OwnName} 500 x1 500", "4 Noor 250 300", "5 Omar 9",
            ],
            Rows(game).Select(TextOf));
        // The gap is the player's own row, which has no picture before a social login.
        Assert.Equal([true, true, false, true, true], Rows(game).Select(row => PictureOf(row) is not null));
        Assert.Equal(Rows(game)[2].WorldCenter.Y, PinnedHeight(game), precision: 1);
        // The player is among the loaded rows, so no second request is needed to find the place.
        Assert.DoesNotContain(game.Backend.Requests, request => request is GetLeaderboardAroundPlayerRequest);
        Assert.Equal(["Ends in 4 days"], game.Texts("Countdown"));
        Assert.Equal([(EAppEvent.UI_SCREEN_SHOW, EScreenId.LEADERBOARD)], game.Events);

        game.TakeEvents();
        Close(game);
        Assert.Equal([EAppEvent.UI_POPUP_HIDE], game.TakeEvents());
    }

    // The pending score is sent once the device has stored that it no longer waits, which a full disk delays; the
    // board doesn't wait with it.
    [Fact]
    public void On_a_full_disk_the_board_loads_and_the_pending_score_follows_once_a_save_stores_it()
    {
        using var game = HeadlessGame.Start(new() { Remote = Prices.Remote });
        game.Device.AddRivals(new(900, "Mira"), new(300, "Noor"));
        PlayFabController.Instance.AddLeaderboardScore(500);
        game.Device.Preferences.IsFull = true;
        game.OpenLeaderboard();

        // The unsent 500 has no row here: the backend knows only the rivals, so Noor with 300
        // holds place 2 rather than 3.
        Assert.Equal(["1 Mira 1000 x3 900", "2 Noor 500 x1 300"], Rows(game).Select(TextOf));
        Assert.DoesNotContain(game.Backend.Requests, request => request is UpdatePlayerStatisticsRequest);

        game.Device.Preferences.IsFull = false;
        PrefsManager.Save();
        game.Step();
        Assert.Contains(game.Backend.Requests, request => request is UpdatePlayerStatisticsRequest);
    }

    [Fact]
    public void The_pinned_row_rides_on_its_place_and_waits_at_the_nearer_edge()
    {
        using var game = HeadlessGame.Start(new() { Remote = Prices.Remote });
        // Scores run from 10 to 600 in tens. The 20 rivals from 410 to 600 beat 405, which puts
        // the player at place 21, index 20.
        game.Device.AddRivals(Enumerable.Range(1, 60).Select(step => new Rival(step * 10)));
        PlayFabController.Instance.AddLeaderboardScore(405);
        game.OpenLeaderboard();
        var list = game.Find<UILeaderboardScrollView>();
        var (middle, reach) = (list.WorldCenter.Y, list.Size.Y / 2 - 35);
        Assert.Equal(["21", OwnName, "100", "405"], game.Texts(Pinned));

        // Heights grow upwards. Unscrolled, place 21 lies below the view and the pinned row waits
        // at the bottom edge; 40 notches down leave it above the view, so it moves to the top
        // edge; 40 back up return it to the bottom.
        foreach (var (notches, height) in new[] { (0, -reach), (-40, reach), (40, -reach) })
        {
            game.Scroll(list.WorldCenter, notches);
            Assert.Equal(middle + height, PinnedHeight(game), precision: 1);
        }

        // The loop ended at the top of the list, so 17 notches down bring index 20 into view,
        // where the pinned row must cover it.
        game.Scroll(list.WorldCenter, notches: -17);
        var ownRow = Rows(game).Single(row => row.Index == 20);
        Assert.Equal(ownRow.WorldCenter.Y, PinnedHeight(game), precision: 1);
    }

    /// <summary>
    /// All 104 rivals beat 20, so the player takes place 105 while the list ends at position 99,
    /// which is place 100. The gap of more than one cell shows that the pinned row doesn't pose as
    /// place 101.
    /// </summary>
    [Fact]
    public void A_player_beyond_the_hundred_rows_is_pinned_below_the_last_of_them()
    {
        using var game = HeadlessGame.Start();
        game.Device.AddRivals(Enumerable.Repeat(new Rival(50), 104));
        PlayFabController.Instance.AddLeaderboardScore(20);
        game.OpenLeaderboard();
        game.Scroll(game.Find<UILeaderboardScrollView>().WorldCenter, notches: -200);

        Assert.Equal(["105", OwnName, "20"], game.Texts(Pinned));
        Assert.Equal(99, Rows(game)[^1].ItemData?.Position);
        Assert.True(Rows(game)[^1].WorldCenter.Y - PinnedHeight(game) > UILeaderboardScrollView.CellSize);
    }

    /// <summary>
    /// Positions count from 0 and places from 1, so 4 reads as 5. Place 9999 is the last one
    /// written out; position 9999 would be place 10000 and is shortened to 10k+.
    /// </summary>
    [Theory]
    [InlineData(4, "5")]
    [InlineData(9998, "9999")]
    [InlineData(9999, "10k+")]
    public void A_test_position_stands_in_for_the_players_place_until_the_popup_is_closed(int position, string place)
    {
        using var game = HeadlessGame.Continue(Boards.Midgame);
        PlayFabController.Instance.AddLeaderboardScore(20);
        PlayFabController.TestPositionAndShowRewardScreen = position;
        game.OpenLeaderboard();
        Assert.Equal((place, "400"), (game.Texts(Pinned)[0], game.Texts(Pinned)[^1]));

        // Closing must clear the static test position, otherwise the second opening would show it
        // again instead of the real place 1 and score 20.
        Close(game);
        game.OpenLeaderboard();
        Assert.Equal(("1", "20"), (game.Texts(Pinned)[0], game.Texts(Pinned)[^1]));
    }

    [Fact]
    public void A_board_without_rows_says_why()
    {
        using var game = HeadlessGame.Start();
        // Holds the answers back so that the loading text can be seen before any result replaces
        // it.
        game.Backend.Stalls = _ => true;
        game.OpenLeaderboard();
        Assert.Equal(["Loading…"], game.Texts(Everyone));

        game.Backend.SendStalled();
        game.Step(2);
        Assert.Contains("No scores yet", game.Texts(Everyone));
        Assert.False(game.IsShowing(Pinned));

        Close(game);
        game.Backend.Fails = _ => true;
        game.OpenLeaderboard();
        // The last text on the page is left out of the comparison.
        Assert.Equal(["Can't reach the board"], game.Texts(Everyone)[..^1]);
    }

    /// <summary>
    /// With 50 pending, opening the board also sends an upload, so the popup closes on a different
    /// set of open requests than with 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void What_is_answered_after_the_popup_has_closed_is_dropped(int pendingScore)
    {
        using var game = HeadlessGame.Start();
        game.Device.AddRivals(new Rival(900, "Mira"));
        PlayFabController.Instance.AddLeaderboardScore(pendingScore);
        game.Backend.Stalls = _ => true;
        game.OpenLeaderboard();
        Close(game);
        game.Backend.SendStalled();
        // A login that completes after the closing is one more late result that must not reach the
        // popup.
        game.LogInSocially();

        game.Backend.Stalls = _ => true;
        game.OpenLeaderboard();
        Assert.Equal(["Loading…"], game.Texts(Everyone));
    }

    [Fact]
    public void The_last_day_is_counted_down_and_then_the_new_week_is_loaded()
    {
        using var game = HeadlessGame.Start();
        PlayFabController.Instance.AddLeaderboardScore(20);
        // Four in the morning UTC on the week's last day leaves 20 hours, shown a moment later as
        // 19:59:59. Advancing by those 20 hours crosses midnight into the new week, where the
        // player has no score and the old rows must go.
        game.Device.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 8, 4, 0, 0, TimeSpan.Zero));
        game.OpenLeaderboard();
        Assert.Equal(["Ends in 19:59:59"], game.Texts("Countdown"));

        game.Device.Clock.Advance(TimeSpan.FromHours(20));
        game.Advance(0.5);
        Assert.Empty(Rows(game));
        Assert.False(game.IsShowing(Pinned));
        Assert.Equal(["Ends in 6 days"], game.Texts("Countdown"));
    }

    [Fact]
    public void Friends_are_shown_only_after_a_login_that_shares_them()
    {
        using var game = HeadlessGame.Start(new() { Remote = Prices.Remote });
        // Friends are the default for a rival, as Theo shows; Noor opts out. The nameless rival
        // with 900 is missing from the friends' page but still counts on everyone's board, which
        // puts Alex at place 4.
        game.Device.AddRivals(new(900), new(700, "Theo"), new(600, "Noor", IsFriend: false));
        PlayFabController.Instance.AddLeaderboardScore(500);
        game.OpenLeaderboard();
        game.Tap("FriendsTab");

        // Login is tried three times: cancelled, completed without sharing friends, and completed
        // with them. The first two must leave the login panel in place, ready for the next tap.
        game.Tap("LoginPanel/LogIn");
        game.Advance(0.5);
        game.Tap("SocialLoginDialog/Cancel");
        game.Advance(0.5);

        game.Tap("LoginPanel/LogIn");
        game.LogInSocially("Alex", sharesFriends: false);
        Assert.True(game.IsShowing($"{nameof(UILeaderboardScreen)}/{nameof(BusyCover)}"));
        game.Advance(1.5);
        Assert.DoesNotContain(game.Backend.Requests, request => request is GetFriendLeaderboardRequest);

        game.Tap("LoginPanel/LogIn");
        game.LogInSocially("Alex");
        game.Advance(1.5);
        Assert.False(game.IsShowing("LoginPanel"));
        Assert.Equal(["Theo", "Alex"], Rows(game, Friends).Select(row => row.ItemData?.UserName));

        game.Tap("EveryoneTab");
        Assert.Equal("4 Alex 250 500", TextOf(Rows(game)[^1]));
        Assert.NotNull(PictureOf(Rows(game)[^1]));
    }

    [Theory]
    [InlineData("leaderboard_enable", false)]
    [InlineData("leaderboard_friends_enable", true)]
    public void A_page_that_is_switched_off_is_neither_offered_nor_loaded(string key, bool hasBoard)
    {
        using var game = HeadlessGame.Start(new() { Remote = { [key] = "false" } });
        // Logging in first makes sure that a missing friends tab comes from the switch and not
        // from a missing login.
        game.LogInSocially();
        PlayFabController.Instance.AddLeaderboardScore(20);
        game.Backend.Requests.Clear();
        game.OpenLeaderboard();

        Assert.False(game.IsShowing("FriendsTab"));
        Assert.Equal(hasBoard, game.IsShowing(Pinned));
        Assert.Equal(!hasBoard, game.Texts().Contains("The board is closed"));
        // The pending score is uploaded even when the board is closed. With the board on, its own
        // request follows as the second; neither case may add one for friends.
        Assert.IsType<UpdatePlayerStatisticsRequest>(game.Backend.Requests[0]);
        Assert.Equal(hasBoard ? 2 : 1, game.Backend.Requests.Count);
    }

    [Fact]
    public void A_picture_that_comes_after_its_cell_has_moved_on_is_not_shown_there()
    {
        var downloads = new HeldDownloads();
        using var game = HeadlessGame.Start(new() { Services = services => services with { Downloads = downloads } });
        // With 900 against thirty rivals at 50 the player is at index 0, so the list's first cell
        // and the pinned row both want the first picture.
        game.Device.AddRivals(Enumerable.Repeat(new Rival(50), 30));
        game.LogInSocially();
        PlayFabController.Instance.AddLeaderboardScore(900);
        game.OpenLeaderboard();

        // The pinned row keeps the download going after the list's first cell has let go of it.
        game.Scroll(game.Find<UILeaderboardScrollView>().WorldCenter, notches: -15);
        downloads.Finish(0, HeldDownloads.Picture());
        game.Step(2);

        Assert.NotNull(PictureOf(game.Find<SceneObject>(Pinned)));
        Assert.All(Rows(game), row => Assert.Null(PictureOf(row)));
    }

    /// <summary>
    /// Cells are reused while scrolling, so their order in the tree says nothing about their place.
    /// Sorting by index restores the order on the board, and hidden cells are left out.
    /// </summary>
    private static List<UILeaderboardCellItem> Rows(HeadlessGame game, string page = Everyone) =>
    [
        .. game.FindAll($"{page}/{nameof(UILeaderboardScrollView)}/{nameof(UILeaderboardCellItem)}")
            .OfType<UILeaderboardCellItem>()
            .Where(row => row.IsShown)
            .OrderBy(row => row.Index),
    ];

    private static string TextOf(SceneObject row) =>
        string.Join(' ', row.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));

    /// <summary>
    /// Gives null when no image is shown and throws when a row shows more than one.
    /// </summary>
    private static Texture? PictureOf(SceneObject row) =>
        row.Subtree().OfType<Image>().SingleOrDefault(image => image.IsShown)?.Texture;

    private static float PinnedHeight(HeadlessGame game) => game.Find<SceneObject>(Pinned).WorldCenter.Y;

    /// <summary>
    /// Waits until the popup has really gone, so that a following OpenLeaderboard starts a new one.
    /// </summary>
    private static void Close(HeadlessGame game)
    {
        game.Tap("UILeaderboardScreen/Close");
        game.WaitUntilClosed<UILeaderboardScreen>();
    }
}
