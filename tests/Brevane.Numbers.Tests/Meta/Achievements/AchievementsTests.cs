/*
 * Feeds app events to the achievements and checks their values, completions, stored form and
 * merging with a remote list. Most tests plant a list under StoredKey or in Remote before launch,
 * log events through AppEventsController and read Items afterwards.
 */
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Screens.Achievements;
using static Brevane.AppEvents.EAppEvent;
using static Brevane.Screens.Achievements.EAchievementId;

namespace Brevane.Numbers.Tests;

public sealed class AchievementsTests
{
    private const string StoredKey = "_achievements_items";

    /// <summary>
    /// Asks the current instance each time, so after a relaunch it gives the items of the new run.
    /// </summary>
    private static IReadOnlyList<AchievementItem> Items => AchievementsController.Instance.GetAchievements();

    /// <summary>
    /// A counter adds up: 3, null, a text, 0 and -4 give 5, so data without a number still counts
    /// and a negative takes nothing away. It stops at its maximum, even where 3 plus int.MaxValue
    /// would overflow. A setter takes the latest integer, so 5, 2, null, 6f gives 2; once 9 has
    /// completed it at 7, a later 1 changes nothing. NONE never moves.
    /// </summary>
    [Theory]
    [InlineData("COUNTER", 10, new object?[] { 3, null, "text", 0, -4 }, 5, false)]
    [InlineData("COUNTER", 10, new object?[] { 3, int.MaxValue }, 10, true)]
    [InlineData("COUNTER", 0, new object?[] { 0 }, 0, true)]
    [InlineData("COUNTER", -5, new object?[] { 1 }, 0, true)]
    [InlineData("SETTER", 7, new object?[] { 5, 2, null, 6f }, 2, false)]
    [InlineData("SETTER", 7, new object?[] { 9, 1 }, 7, true)]
    [InlineData("NONE", 7, new object?[] { 9 }, 0, false)]
    public void Events_move_an_achievement_by_its_type(string type, int max, object?[] data, int value, bool completed)
    {
        using var game = HeadlessGame.Start(new() { Stored = { [StoredKey] = $"[{Entry(pairs_1k, max, type)}]" } });

        foreach (var datum in data)
            AppEventsController.LogAction(GAME_PAIR_COLLECT, datum);

        Assert.Equal((value, completed), (Items[0].CurrentValue, Items[0].Completed));
    }

    [Fact]
    public void A_completion_is_announced_once_is_stored_and_grants_nothing()
    {
        using var game = HeadlessGame.Start(new() { Coins = 10 });
        var badges = new List<int>();
        AchievementsController.Instance.onAchievementsNotification += badges.Add;
        // Empties what the launch itself sent, so that the later call returns the completions
        // alone.
        game.TakeAnalytics();

        AppEventsController.LogAction(GAME_CLASSIC_END_WIN);
        // The first win completes the achievement, so this one must not announce it again.
        AppEventsController.LogAction(GAME_CLASSIC_END_WIN);
        // Coins from different sources go to the same counter: 600 and 400 reach 1000.
        AppEventsController.LogAction(PLAYER_DATA_COINS_ADD_BY_GAME, 600);
        AppEventsController.LogAction(PLAYER_DATA_COINS_ADD_BY_ADS, 400);

        Assert.Equal([1, 2], badges);
        Assert.Equal(["game_classic_win_1", "player_coins_1k"], game.TakeAnalytics().Select(sent => sent["item_id"]));
        // Neither the coin events nor the completions may pay out.
        Assert.Equal(10, PlayerDataController.Instance.Data.Coins);
        Assert.Contains(
            """{"achievement_id":"player_coins_1k","achievement_type":"COUNTER","max_value":1000"""
            + ""","current_value":1000,"completed":true,"collected":false,"reward_id":null}""",
            (string?)game.Device.Preferences.Get(StoredKey));
    }

    [Fact]
    public void The_tutorial_achieves_nothing()
    {
        using var game = HeadlessGame.Start(new() { IsNewPlayer = true });

        AppEventsController.LogAction(PLAYER_DATA_SCORE_ADD, 50);

        Assert.All(Items, item => Assert.Equal(0, item.CurrentValue));
    }

    [Fact]
    public void A_remote_list_adds_achievements_in_the_next_run_and_changes_none()
    {
        using var device = new TestDevice();
        var setup = new GameSetup { Device = device };
        // One win is made before the list arrives, so that there is progress for the list to
        // damage.
        using (var game = HeadlessGame.Start(setup))
            AppEventsController.LogAction(GAME_END_WIN);

        device.Clock.Advance(TimeSpan.FromDays(1));
        setup.Remote["achievements_items"] = $"[{Entry(pairs_10, 10)},{Entry(game_win_50, 2)}]";
        // This run receives the list but does not have to show it; the items are checked in the
        // run after it.
        HeadlessGame.Start(setup).Dispose();

        using var nextRun = HeadlessGame.Start(setup);
        Assert.Equal(pairs_10, Items[^1].AchievementId);
        var wins = Assert.Single(Items, item => item.AchievementId == game_win_50);
        // The remote entry asks for a maximum of 2, but the known achievement keeps its 50 and its
        // one win.
        Assert.Equal((1, 50), (wins.CurrentValue, wins.MaxValue));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("""{"achievement_id":"pairs_10"}""")]
    [InlineData("""[{"achievement_id":""")]
    [InlineData("""[null, 7, {"achievement_id":"unheard_of"}, {"achievement_id":99}, {"achievement_id":"NONE"}]""")]
    public void A_malformed_remote_list_costs_the_player_nothing(string remote)
    {
        using var game = HeadlessGame.Start(new()
        {
            Stored = { [StoredKey] = $"[{Entry(game_win_50, 1)},{Entry(game_win_50, 9)}]" },
            Remote = { ["achievements_items"] = remote },
        });

        AppEventsController.LogAction(GAME_END_WIN);

        Assert.True(Assert.Single(Items).Completed);
    }

    /// <summary>
    /// With two dollar signs, doubled braces insert a value and single ones stay as JSON.
    /// </summary>
    private static string Entry(EAchievementId id, int max, string type = "COUNTER") =>
        $$"""{"achievement_id":"{{id}}","achievement_type":"{{type}}","max_value":{{max}}}""";
}
