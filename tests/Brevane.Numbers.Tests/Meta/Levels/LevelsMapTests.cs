/*
 * Drives the levels popup of a continued game by scrolling and tapping, and checks the map, its
 * floating button and the list of locations. Most map tests begin with OpenMap, then find level
 * points through ShownPoints or Point, which search the scene afresh on each call because the map
 * reuses its objects. In these tests level 1 is completed, level 2 is current and level 3 is
 * locked. Level numbers are stored from zero and shown from one.
 */
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Screens.Achievements;
using Brevane.Screens.Levels;
using Brevane.Screens.LevelsMap;
using Brevane.Screens.Message;
using static Brevane.Screens.Achievements.UIAchievementsScreen;

namespace Brevane.Numbers.Tests;

public sealed class LevelsMapTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so no test sees
    /// another's game; Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Continue("8 4");

    private ScrollArea Map => _game.Find<ScrollArea>("UILevelsPage/ScrollArea");

    private List<UILevelCellItem> ShownPoints =>
        [.. Map.Subtree().OfType<UILevelCellItem>().Where(point => point.IsShown)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Locations_grow_by_five_up_to_fifty_and_the_last_takes_the_rest()
    {
        var locations = UILevelsPage.GenerateItems(1000, 10);

        // Sizes 10 to 45 add up to 220 and fifteen fifties to 750, which leaves 30 of the 1000
        // levels for the last location.
        Assert.Equal(
            [10, 15, 20, 25, 30, 35, 40, 45, .. Enumerable.Repeat(50, 15), 30],
            locations.Select(location => location.LevelItems.Length));
        // Seven levels still make a location of ten places, with null in the three spare ones.
        Assert.Equal(3, Assert.Single(UILevelsPage.GenerateItems(7, 10)).LevelItems.Count(level => level is null));
    }

    [Fact]
    public void Scrolling_to_and_fro_shows_every_level_once_where_it_belongs_with_few_objects()
    {
        var scroller = OpenMap();
        var seen = new HashSet<int>();

        for (var turn = 0; Map.Content.Position.Y < Map.MaxOffset; turn++)
        {
            // Two steps onward for each step back, so points are recycled in both directions while
            // the map still gets to its end.
            _game.Scroll(Map.WorldCenter, turn % 3 == 1 ? 9 : -9);

            var points = ShownPoints;
            // A level shown by two objects at once would mean that a recycled point was not handed
            // back.
            Assert.Distinct(points.Select(point => point.ItemData));
            // Some point must be near the middle of the view, so a blank stretch of map fails
            // here.
            Assert.Contains(points, point => Math.Abs(point.WorldCenter.Y - Map.WorldCenter.Y) < 400);
            foreach (var point in points)
            {
                var level = point.ItemData!.LevelNumber;
                // The point's origin is turned into the content's own coordinates and measured
                // from the edge at Size.Y, the same measure GetPositionByLevel answers in.
                var depth = Map.Content.Size.Y - Map.Content.ToLocal(point.ToWorld(Vector2.Zero)).Y;
                Assert.Equal(scroller.GetPositionByLevel(level)!.Value.Y, depth, tolerance: 0.1);
                seen.Add(level);
            }

            // Opening the map again midway must hand every point back exactly once.
            if (turn == 20)
                OpenMap();
        }

        Assert.Equal(1000, seen.Count);
        // Far fewer objects than the 1000 levels may exist, which holds only if points and
        // locations are reused.
        Assert.InRange(scroller.Subtree().OfType<UILevelCellItem>().Count(), 1, 150);
        Assert.InRange(scroller.Subtree().OfType<UILevelsMapCellItem>().Count(), 1, 6);
    }

    [Theory]
    [InlineData(4, 0.5)]
    [InlineData(100, 1.5)]
    public void The_floating_button_leads_back_to_the_current_level(float notches, double seconds)
    {
        OpenMap();
        Assert.False(_game.IsShowing("CurrentLevel"));

        _game.Scroll(Map.WorldCenter, -notches);
        _game.Advance(0.5);
        _game.Tap("CurrentLevel");
        _game.Advance(0.3);
        // While the map is on its way no level can be tapped.
        Assert.False(ShownPoints.Exists(_game.CanReach));

        // Together with the 0.3 already passed this makes seconds + 0.05, so the near move must be
        // over within 0.55 s and the far one within 1.55 s.
        _game.Advance(seconds - 0.25);
        Assert.True(_game.CanReach(Point(2)));
        Assert.False(_game.IsShowing("CurrentLevel"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(100)]
    public void Opening_the_map_anew_ends_a_move_without_leaving_it_covered(float notches)
    {
        OpenMap();
        _game.Scroll(Map.WorldCenter, -notches);
        _game.Advance(0.5);
        _game.Tap("CurrentLevel");

        // No time is advanced after the tap, so this opening interrupts a move that has just
        // begun.
        OpenMap();

        Assert.True(_game.CanReach(Point(2)));
    }

    [Fact]
    public void A_locked_level_answers_with_a_message_and_the_completed_one_closes_the_popup()
    {
        OpenMap();

        _game.Tap(Point(3));
        _game.WaitFor<UIMessageScreen>();
        Assert.Contains("Level locked", _game.Texts("UIMessageScreen"));

        _game.Tap("UIMessageScreen/Ok");
        _game.WaitUntilClosed<UIMessageScreen>();
        _game.Tap(Point(1));
        _game.WaitUntilClosed<UIAchievementsScreen>();
        _game.Advance(2);
        // Choosing the completed level leaves the running game's board as it was.
        Assert.Equal(BoardPicture.Normalize("8 4"), _game.Board);
    }

    [Fact]
    public void The_current_level_gives_up_the_game_and_its_save_for_a_new_one()
    {
        OpenMap();

        _game.Tap(Point(2));
        _game.WaitFor<UIStartFromScreen>();

        Assert.False(_game.IsUp<UIAchievementsScreen>());
        // Board and save are gone as soon as the start screen is up, before anything is chosen on
        // it.
        Assert.Equal(BoardPicture.Normalize(""), _game.Board);
        Assert.Null(_game.Device.Preferences.Get("_game_save_dataCLASSIC"));
    }

    [Fact]
    public void A_recycled_row_of_the_list_shows_only_its_new_location()
    {
        var list = new UILevelsScrollView { Name = "List", Place = Place.Center(Dialog.RowWidth, 100) };
        Scenes.Add(new Canvas(Layers.Popup) { Children = [list] });
        list.SetItems(UILevelsPage.GenerateItems(27, 10));
        _game.Step();

        list.JumpTo(2, UILevelsScrollView.Top);
        _game.Step();

        // With 27 levels the locations hold 10, 15 and 2, so index 2 is the third one, with levels
        // 26 and 27. A text left from an earlier use of the row would show up as an extra entry.
        Assert.Equal(["3", "26", "27"], _game.Texts("List"));
    }

    /// <summary>
    /// May be called while the map is already open, which some tests use to interrupt it.
    /// </summary>
    private UILevelsMapScroller OpenMap()
    {
        UIAchievementsScreen.Instance.Show(EPage.ALL, EPage.LEVELS);
        _game.Step();
        _game.WaitFor<UIAchievementsScreen>();
        return _game.Find<UILevelsMapScroller>();
    }

    /// <summary>
    /// Takes the number as the player sees it; Single fails when that level is off the map's shown
    /// part or shown twice.
    /// </summary>
    private UILevelCellItem Point(int shownNumber) =>
        ShownPoints.Single(point => point.ItemData?.LevelNumber == shownNumber - 1);
}
