/*
 * Turns calls about statistics and boards into backend requests, and hands each answer to the
 * caller's callback. Nothing is returned directly, and a null answer stands for failure all the
 * way through. Each request passes through AskIfLoggedIn, which sends it only while the controller
 * is available. Boards of rows come either from typed queries, by way of AskForBoard, or from a
 * script request, and both kinds end in Deliver, which spreads a board over the callback's
 * arguments.
 */
using System.Runtime.CompilerServices;
using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>
/// The requests about statistics and their boards. Without a session each answers at once, as it would after a
/// failure: with null or false. A version of null means the current week.
/// </summary>
public sealed class PlayFabLeaderboardController(PlayFabController playFabController)
    : BasePlayFabWrapper(playFabController)
{
    private const int PlayerWeeks = 2;

    /// <summary>
    /// Shared by all five requests for rows, the script one included, so a change here alters what
    /// each of them asks for.
    /// </summary>
    private static readonly PlayerProfileViewConstraints Profile = new(ShowDisplayName: true, ShowAvatarUrl: true);

    public void GetLeaderboard(string statistic, int count, int? version, LeaderboardCallback callback) =>
        AskForBoard(new GetLeaderboardRequest(statistic, count, version, Profile), callback);

    public void GetLeaderboardAroundPlayer(string statistic, int count, int? version, LeaderboardCallback callback) =>
        AskForBoard(new GetLeaderboardAroundPlayerRequest(statistic, count, version, Profile), callback);

    public void GetFriendLeaderboard(
        string statistic, int count, int? version, bool includeFacebook, LeaderboardCallback callback) =>
        AskForBoard(new GetFriendLeaderboardRequest(statistic, count, version, Profile, includeFacebook), callback);

    public void GetFriendLeaderboardAroundPlayer(
        string statistic, int count, int? version, bool includeFacebook, LeaderboardCallback callback) =>
        AskForBoard(
            new GetFriendLeaderboardAroundPlayerRequest(statistic, count, version, Profile, includeFacebook), callback);

    /// <summary>
    /// Runs a script instead of sending a BoardQuery, so the board has to be read out of the
    /// answer. A null answer skips the reading and reaches Deliver as a null board.
    /// </summary>
    public void GetCustomLeaderboard(string statistic, int count, int? version, LeaderboardCallback callback) =>
        AskIfLoggedIn(
            RunScriptRequest.Recorded(
                RunScriptRequest.GetLeaderboard, new GetLeaderboardArguments(statistic, count, version, Profile)),
            answer => Deliver(answer?.Read<Board>(), callback));

    public void GetPlayerLeaderboard(string statistic, Action<LeaderboardStatsData?> callback) => AskIfLoggedIn(
        RunScriptRequest.Recorded(
            RunScriptRequest.GetPlayerLeaderboard, new GetPlayerLeaderboardArguments(statistic, PlayerWeeks)),
        answer => callback(answer?.Read<LeaderboardStatsData>()));

    public void GetPlayerStatistics(Action<List<StatisticValue>?> callback) =>
        AskIfLoggedIn(new GetPlayerStatisticsRequest(), callback);

    public void UpdatePlayerStatistics(string statistic, int value, Action<bool>? callback) =>
        UpdatePlayerStatistics(statistic, [value], callback);

    public void UpdatePlayerStatistics(string statistic, IEnumerable<int> values, Action<bool>? callback) =>
        UpdatePlayerStatistics(values.Select(value => new StatisticUpdate(statistic, value)), callback);

    /// <summary>
    /// The spread runs through the updates while the request is built, which is before the session
    /// is checked. A lazy sequence is therefore evaluated even when nothing is sent.
    /// </summary>
    public void UpdatePlayerStatistics(IEnumerable<StatisticUpdate> updates, Action<bool>? callback) =>
        AskIfLoggedIn(new UpdatePlayerStatisticsRequest([.. updates]), answer => callback?.Invoke(answer is not null));

    public void ClearPlayerStatistic(string statistic, Action<bool>? callback) => AskIfLoggedIn(
        RunScriptRequest.Recorded(RunScriptRequest.ClearPlayerStatistic, new ClearPlayerStatisticArguments(statistic)),
        answer => callback?.Invoke(answer is not null));

    /// <summary>
    /// A failure is told by null entries and version -1. One null row rejects the whole board,
    /// while a board without rows passes the check and arrives as an empty list.
    /// </summary>
    private static void Deliver(Board? board, LeaderboardCallback callback)
    {
        // Reading JSON checks that members aren't null, but not a list's elements.
        if (board is null || board.Leaderboard.Any(entry => entry is null))
            callback(entries: null, resetTime: null, version: -1);
        else
            callback(board.Leaderboard, board.NextReset, board.Version);
    }

    /// <summary>
    /// Passes on the operation name that the compiler filled in, such as GetLeaderboard. Without
    /// that argument, AskIfLoggedIn would get "AskForBoard" for all four queries.
    /// </summary>
    private void AskForBoard(
        BoardQuery query, LeaderboardCallback callback, [CallerMemberName] string operation = "") =>
        AskIfLoggedIn(query, board => Deliver(board, callback), operation);

    private void AskIfLoggedIn<T>(IRequest<T> request, Action<T?> callback, [CallerMemberName] string operation = "")
        where T : class
    {
        if (_playFabController.IsAvailable)
            Ask(request, callback, operation);
        else
            callback(null);
    }
}
