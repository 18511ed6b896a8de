/*
 * Drives the achievements popup as a player would, from the menu and from a running game, and
 * reads its rows, badge and tabs as shown texts. Progress is made through AppEventsController or a
 * real drop, never by setting the screen's own state.
 */
using Brevane.AppEvents;
using Brevane.Screens;
using Brevane.Screens.Achievements;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class AchievementsScreenTests
{
    [Fact]
    public void A_row_shows_the_latest_progress_and_opens_its_own_details()
    {
        using var game = HeadlessGame.Start();
        // Opening the screen once before the progress is logged means that the second opening has
        // to refresh rows that already exist.
        game.Open<UIAchievementsScreen>().Hide(animated: false);
        AppEventsController.LogAction(PLAYER_DATA_COINS_ADD_BY_ADS, 999);
        game.Events.Clear();

        game.Tap("UIMenuController/Achievements");
        game.WaitFor<UIAchievementsScreen>();
        Assert.Equal(6, game.Texts("UIAchievementsPage").Count(text => text.EndsWith('%')));
        // 999 of 1000 is 99.9 percent, shown rounded down so that an unfinished row never reads
        // 100%.
        Assert.Equal(["Piggy bank", "99%"], game.Texts("player_coins_1k"));

        game.Tap("player_coins_1k");
        game.WaitFor<UIAchievementInfoScreen>();
        Assert.Contains(EAchievementId.player_coins_1k.GetDescriptionText(), game.Texts("UIAchievementInfoScreen"));

        game.Tap("Ok");
        game.WaitUntilClosed<UIAchievementInfoScreen>();
        game.Tap("UIAchievementsScreen/Close");
        game.WaitUntilClosed<UIAchievementsScreen>();
        // The list is shown with its id and the details without one; both hide events carry none.
        // Clearing the events earlier keeps the first opening out of this list.
        Assert.Equal(
            [
                (UI_SCREEN_SHOW, EScreenId.ACHIEVMENTS), (UI_SCREEN_SHOW, null),
                (UI_SCREEN_HIDE, null), (UI_SCREEN_HIDE, null),
            ],
            game.Events);
    }

    [Fact]
    public void The_badge_counts_completions_until_the_popup_is_opened()
    {
        // One completion is already waiting, and the stored achievement needs a score of 2. The
        // drop merges two 2s, which completes it and raises the badge from 1 to 2.
        using var game = HeadlessGame.Continue("2", next: "2", new()
        {
            Stored =
            {
                ["_achievements_notification"] = 1,
                ["_achievements_items"] =
                    """[{"achievement_id":"player_score_1kk","achievement_type":1,"max_value":2}]""",
            },
        });
        Assert.Equal(["1"], game.Texts("UIGameAchievementsPanel"));

        game.Drop(0);
        Assert.Equal(["2"], game.Texts("UIGameAchievementsPanel"));

        game.Tap("UIGameAchievementsPanel/Achievements");
        // Opening the popup clears the badge and its stored count, so a restart would not bring it
        // back.
        Assert.Empty(game.Texts("UIGameAchievementsPanel"));
        Assert.Equal(0, game.Device.Preferences.Get("_achievements_notification"));
    }

    [Fact]
    public void Tabs_switch_the_pages_and_only_a_running_game_offers_the_levels()
    {
        using var game = HeadlessGame.Continue("2");
        game.Tap("UIGameAchievementsPanel/Achievements");
        var popup = game.WaitFor<UIAchievementsScreen>();
        // The pair is achievements page, then levels page: a running game opens on the levels.
        Assert.Equal((false, true), Shown());

        game.Tap("AchievementsTab");
        Assert.Equal((true, false), Shown());

        game.Tap("LevelsTab");
        Assert.Equal((false, true), Shown());

        popup.Hide(animated: false);
        // Opened this way instead of from the game's panel, the popup has no levels tab and starts
        // on the achievements.
        game.Open<UIAchievementsScreen>();
        Assert.Equal((true, false), Shown());
        Assert.False(game.IsShowing("LevelsTab"));

        (bool, bool) Shown() => (game.IsShowing("UIAchievementsPage"), game.IsShowing("UILevelsPage"));
    }

    [Fact]
    public void Every_achievement_that_a_remote_list_may_name_has_its_texts()
    {
        using var game = HeadlessGame.Start();

        // The first enum value is left out. Ids are written with underscores, so one in a text
        // means a raw key is showing.
        foreach (var id in Enum.GetValues<EAchievementId>().Skip(1))
            Assert.DoesNotContain("_", id.GetTitleText() + id.GetDescriptionText() + id.GetCompletedText());
    }
}
