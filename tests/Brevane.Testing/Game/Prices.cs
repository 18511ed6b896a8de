namespace Brevane.Testing;

/// <summary>
/// The prices and rewards that tests count coins with. A test that counts coins sets these through its remote
/// values, so that the designers may change the shipped ones and break only the tests about those values.
/// </summary>
public static class Prices
{
    public const int Hammer = 100, Swap = 120, Double = 140, Undo = 60;

    /// <summary>What each booster's price grows by; the undo's grows by half as much.</summary>
    public const int Rise = 20;

    public const int Video = 50;

    /// <summary>The weekly board's rewards, each for the places down to its key.</summary>
    public const string WeeklyRewards = """
        [{"Key": 1, "Value": "[{\"Key\":\"COINS\",\"Value\":1000},{\"Key\":\"BOOSTER_HAMMER\",\"Value\":3}]"},
         {"Key": 3, "Value": "[{\"Key\":\"COINS\",\"Value\":500},{\"Key\":\"BOOSTER_HAMMER\",\"Value\":1}]"},
         {"Key": 10, "Value": "250"}, {"Key": 100, "Value": "100"}]
        """;

    public static Dictionary<string, string> Remote => new()
    {
        ["booster_lighting_inprice"] = $"{Hammer}",
        ["booster_lighting_factor"] = $"{Rise}",
        ["booster_swap_inprice"] = $"{Swap}",
        ["booster_swap_factor"] = $"{Rise}",
        ["booster_x2_inprice"] = $"{Double}",
        ["booster_x2_factor"] = $"{Rise}",
        ["booster_revert_inprice"] = $"{Undo}",
        ["booster_revert_factor"] = $"{Rise / 2}",
        ["ads_coins_for_rewarded_video"] = $"{Video}",
        ["leaderboard_rewards"] = WeeklyRewards,
    };
}
