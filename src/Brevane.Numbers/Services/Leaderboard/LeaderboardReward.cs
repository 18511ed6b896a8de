using System.Globalization;
using Brevane.Extensions;
using Brevane.Rewards;
using Brevane.Words.Inventory;

namespace Brevane.PlayFab;

/// <summary>Reads and grants the texts of the weekly reward table.</summary>
public static class LeaderboardReward
{
    private const string Id = "leaderboard";

    /// <summary>A text is a map from item to count, or a number of coins. Anything else is worth 0 coins.</summary>
    public static Dictionary<EInventoryItem, int> Decode(string? text) =>
        !int.TryParse(text, CultureInfo.InvariantCulture, out var coins)
        && JsonExtensions.SafeDeserializeObject<Dictionary<EInventoryItem, int>>(text, ignoreErrors: true)
            is { Count: > 0 } items
            ? items
            : new() { [EInventoryItem.COINS] = coins };

    public static bool IsClaimed(int version) =>
        PrefsManager.GetBool(EPrefsKey.player_leaderboard_reward_claim, postfix: PostfixOf(version));

    /// <summary>
    /// Grants the reward of a board version, unless that one has been claimed before. The grant and the mark that it
    /// was claimed are stored in one write: a process that died in between would pay it again at the next claim.
    /// </summary>
    public static void Claim(string text, int version)
    {
        if (IsClaimed(version))
            return;

        using var hold = Preferences.Hold("weekly reward");
        RewardsController.AddReward(new RewardModel(Id, Id, Decode(text)), ERewardsReason.GAME_LEADERBOARD_REWARD);
        PrefsManager.SetBool(EPrefsKey.player_leaderboard_reward_claim, true, PostfixOf(version));
    }

    private static string PostfixOf(int version) => version.ToString(CultureInfo.InvariantCulture);
}
