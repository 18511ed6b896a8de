using Brevane.Backend;
using Brevane.Dev;
using Brevane.Extensions;

namespace Brevane.PlayFab;

// The player's weekly total: what the backend has, what still waits on the device, and the rows of two weeks.
public sealed partial class PlayFabController
{
    public const string LeaderboardWeeklyName = "Weekly_Android";
    public const string StatisticTestLeaderboardWeeklyName = "Weekly_Dev";

    private int? _getScores;
    private int? _tempScores;

    public static string GetLeaderboardWeeklyName =>
        DevProperties.LeaderboardTest ? StatisticTestLeaderboardWeeklyName : LeaderboardWeeklyName;

    /// <summary>The weekly total as far as this device knows, with the uploads in flight.</summary>
    public int GetScores
    {
        get => _getScores ??= Load(EPrefsKey.player_leaderboard_score);
        private set => Store(EPrefsKey.player_leaderboard_score, ref _getScores, value);
    }

    /// <summary>What has been collected and not uploaded yet.</summary>
    public int TempScores
    {
        get => _tempScores ??= Load(EPrefsKey.player_leaderboard_score_temp);
        private set => Store(EPrefsKey.player_leaderboard_score_temp, ref _tempScores, value);
    }

    public LeaderboardItemData? CurrentLeaderboardUserStats { get; private set; }

    public LeaderboardItemData? PreviousLeaderboardUserStats { get; private set; }

    /// <summary>What is collected while logged out is dropped.</summary>
    public void AddLeaderboardScore(int value, bool upload = false)
    {
        if (value > 0 && IsAvailable)
            TempScores = TempScores.Plus(value);

        if (upload)
            UploadLeaderboardTempScore();
    }

    /// <summary>
    /// Uploads what is pending, once the device has stored that it no longer is: an amount sent while the device
    /// still keeps it pending would be sent again after a kill. If the upload fails, the amount waits for the next.
    /// </summary>
    /// <param name="callback">
    /// Is called either way, once: when the upload is answered, or at once when nothing is pending or the upload must
    /// wait for a save, as on a full disk.
    /// </param>
    public void UploadLeaderboardTempScore(Action? callback = null)
    {
        var amount = TempScores;
        if (amount <= 0)
        {
            callback?.Invoke();
            return;
        }

        TempScores = 0;
        GetScores = GetScores.Plus(amount);
        var isSent = PrefsManager.SaveThen(() => UploadLeaderboardScore(amount, isUploaded =>
        {
            if (!isUploaded)
            {
                GetScores = GetScores.Plus(-amount);
                TempScores = TempScores.Plus(amount);
            }

            callback?.Invoke();
        }));

        // Whoever waits for the answer, such as the board, isn't kept waiting on the disk.
        if (!isSent)
        {
            callback?.Invoke();
            callback = null;
        }
    }

    public void UploadLeaderboardScore(int value, Action<bool>? callback = null) =>
        LeaderboardController.UpdatePlayerStatistics(GetLeaderboardWeeklyName, value, isUploaded =>
        {
            if (isUploaded)
                Log.Message($"PlayFabController -> UploadLeaderboardScore: value = {value}");

            callback?.Invoke(isUploaded);
        });

    /// <summary>Reloads the player's rows, and takes the weekly total from this week's.</summary>
    public void LoadCurrentPlayerStats() =>
        LeaderboardController.GetPlayerLeaderboard(GetLeaderboardWeeklyName, OnLoadCurrentPlayerStats);

    public void ClearCurrentPlayerStats(Action<bool>? callback = null) =>
        LeaderboardController.ClearPlayerStatistic(GetLeaderboardWeeklyName, callback);

    private static int Load(EPrefsKey key) => Math.Max(PrefsManager.GetInt(key), 0);

    private static void Store(EPrefsKey key, ref int? cached, int value)
    {
        cached = value;
        PrefsManager.SetInt(key, value);
    }

    private void OnLoadCurrentPlayerStats(LeaderboardStatsData? data)
    {
        if (data is not { Stats: { } weeks, PlayerProfile: not null })
            return;

        CurrentLeaderboardUserStats = RowOf(weeks.ElementAtOrDefault(0));
        PreviousLeaderboardUserStats = RowOf(weeks.ElementAtOrDefault(1));
        if (CurrentLeaderboardUserStats is { } current)
            GetScores = current.Score;

        LeaderboardItemData? RowOf(LeaderboardStatsData.PlayerStats? week) => week is null ? null : new(data, week);
    }
}
