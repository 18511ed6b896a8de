using Brevane.Extensions;
using Brevane.RemoteConfigs;

namespace Brevane.PlayFab;

// What a place on the weekly board is worth.
public sealed partial class PlayFabController
{
    private const int MinScoreForReward = 10;
    private const int AnyPlace = -1;

    /// <summary>
    /// Reward texts by the last place, counted from 1, that earns them. Once it has been read the table stands for the
    /// run; it is null for as long as the remote value is no table.
    /// </summary>
    public SortedDictionary<int, string?>? LeaderboardRewards => field ??= ReadRewards();

    /// <param name="position">Counted from 0; -1 for a player who has no place.</param>
    /// <returns>A text for <see cref="LeaderboardReward"/>, or null for no reward.</returns>
    public string? GetLeaderboardReward(int position, int score)
    {
        if (LeaderboardRewards is not { } rewards || score < MinScoreForReward)
            return null;

        foreach (var (lastPlace, reward) in rewards)
        {
            if (position != -1 && lastPlace > Math.Max(position, 0))
                return reward;
        }

        return rewards.GetValueOrDefault(AnyPlace) is { Length: > 0 } consolation ? consolation : null;
    }

    /// <summary>Whether last week earned a reward that can still be claimed.</summary>
    public bool CheckRewardForLeaderboard() =>
        PreviousLeaderboardUserStats is { Score: >= 0, Version: >= 0 } lastWeek
        && CurrentLeaderboardUserStats?.ResetTime > Time.UtcNow
        && !LeaderboardReward.IsClaimed(lastWeek.Version)
        && GetLeaderboardReward(lastWeek.Position, lastWeek.Score) is not null;

    private static SortedDictionary<int, string?>? ReadRewards()
    {
        var text = RemoteConfigValues.GetString(ERemoteConfigKey.leaderboard_rewards);
        return JsonExtensions.SafeDeserializeObject<Dictionary<int, string?>>(text) is { } table ? new(table) : null;
    }
}
