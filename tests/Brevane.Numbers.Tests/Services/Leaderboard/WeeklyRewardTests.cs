/*
 * Checks how a weekly place becomes a prize: the remote table gives a reward text for a position
 * and score, the text is decoded into items, and a claim pays them against the version of the week
 * they belong to. The cases call the controller and the reward class directly, without a popup.
 */
using Brevane.Numbers.Data;
using Brevane.PlayFab;
using Brevane.RemoteConfigs;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class WeeklyRewardTests
{
    /// <summary>
    /// A key is the last place it covers, and the table is unsorted on purpose. Position 1 is place
    /// 2, so the nearest key that reaches it is 3; position 10 is place 11, past them all, and
    /// falls to -1. Key 0 matches no place.
    /// </summary>
    private const string Table = """
        [{"Key": 10, "Value": "ten"}, {"Key": -1, "Value": "any"}, {"Key": 1, "Value": "one"},
         {"Key": 0, "Value": "never"}, {"Key": 3, "Value": "three"}]
        """;

    private static PlayFabController Controller => PlayFabController.Instance;

    [Fact]
    public void The_first_table_that_can_be_read_stands_for_the_run()
    {
        using var game = HeadlessGame.Start(new() { Remote = { ["leaderboard_rewards"] = """{"1": "500"}""" } });
        Assert.Null(Controller.GetLeaderboardReward(0, 50));

        RemoteConfigController.Instance.SetValue("leaderboard_rewards", Table);
        Assert.Equal(
            ["any", "one", "three", "three", "ten", "ten", "any"],
            new[] { -1, 0, 1, 2, 3, 9, 10 }.Select(position => Controller.GetLeaderboardReward(position, score: 10)));
        Assert.Null(Controller.GetLeaderboardReward(0, score: 9));

        // A table has been read by now, so even a valid empty one no longer replaces it.
        RemoteConfigController.Instance.SetValue("leaderboard_rewards", "[]");
        Assert.Equal("one", Controller.GetLeaderboardReward(0, 50));
    }

    [Fact]
    public void A_reward_text_is_items_or_coins()
    {
        using var game = HeadlessGame.Start();
        (string Text, Dictionary<EInventoryItem, int> Items)[] cases =
        [
            ("250", new() { [COINS] = 250 }),
            ("""[{"Key": "COINS", "Value": 5}, {"Key": 253, "Value": 2}]""",
                new() { [COINS] = 5, [BOOSTER_HAMMER] = 2 }),
            ("[]", new() { [COINS] = 0 }),
            ("lots", new() { [COINS] = 0 }),
        ];

        Assert.All(cases, entry => Assert.Equal(entry.Items, LeaderboardReward.Decode(entry.Text)));
    }

    [Fact]
    public void Last_weeks_reward_is_due_until_it_is_claimed_and_pays_once()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        Controller.AddLeaderboardScore(64, upload: true);
        game.Step();
        Assert.False(Controller.CheckRewardForLeaderboard());

        game.Device.Clock.Advance(TimeSpan.FromDays(7));
        Controller.LoadCurrentPlayerStats();
        game.Step();
        Assert.True(Controller.CheckRewardForLeaderboard());

        var version = Controller.PreviousLeaderboardUserStats!.Version;
        LeaderboardReward.Claim("300", version);
        // The same version is claimed twice, and the coins stay at 300.
        LeaderboardReward.Claim("300", version);
        Assert.Equal(300, PlayerDataController.Instance.Data.Coins);
        Assert.False(Controller.CheckRewardForLeaderboard());
    }
}
