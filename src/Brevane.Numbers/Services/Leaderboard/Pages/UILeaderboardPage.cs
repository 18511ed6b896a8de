/*
 * Loads a board and pins the player's own row. InitializeLeaderboard subscribes to account changes
 * and starts a load; the answer fills the list, and if the player isn't among those rows a second
 * query fetches the player's row alone. Each reload or hiding raises a load number, and callbacks
 * made under an older number do nothing. Disabling the page empties it and ends the subscriptions,
 * so InitializeLeaderboard must be called again before account changes reload it.
 */
using Brevane.Backend;
using Brevane.PlayFab;
using Brevane.UI;

namespace Brevane.Screens.Leaderboard;

/// <summary>One weekly board: its first rows, with the player's own row pinned over them.</summary>
public partial class UILeaderboardPage : TabPanelPage
{
    private const int Count = 100;
    private const int TestScore = 400;

    private List<LeaderboardItemData> _items = [];

    /// <summary>Goes up with every reload and every hiding, which is how a late answer is known.</summary>
    private int _loadNumber;

    /// <summary>Whose board a page shows, and of which week.</summary>
    public enum ELeaderboardType
    {
        GLOBAL = 0,
        GLOBAL_PREVIOUS = 1,
        FRIENDS = 10,
        FRIENDS_PREVIOUS = 11,
    }

    private static PlayFabController Backend => PlayFabController.Instance;

    private static string Statistic => PlayFabController.GetLeaderboardWeeklyName;

    private bool IsLastWeek => _type is ELeaderboardType.GLOBAL_PREVIOUS or ELeaderboardType.FRIENDS_PREVIOUS;

    private bool IsAmongFriends => _type is ELeaderboardType.FRIENDS or ELeaderboardType.FRIENDS_PREVIOUS;

    /// <summary>
    /// Null stands for the running week, but also for a last week whose number isn't known because
    /// the player's stats haven't been loaded. LoadLeaderboard tells the two apart before it sends
    /// a query.
    /// </summary>
    private int? Version => IsLastWeek ? Backend.PreviousLeaderboardUserStats?.Version : null;

    /// <summary>Loads the board, and again whenever the player's account or profile changes.</summary>
    public void InitializeLeaderboard()
    {
        // The method can run repeatedly, for instance from the countdown of a derived page.
        // Without this step the handlers would pile up and one login would cause several reloads.
        Unsubscribe();
        Backend.onLogin += OnPlayFabUpdate;
        Backend.onSetPlayerInfo += OnPlayFabUpdate;
        ReloadLeaderboard();
    }

    /// <summary>The rows that are shown stay until the new ones have come.</summary>
    public virtual void ReloadLeaderboard()
    {
        // Comes before the new query, so that the callback made for it captures the raised number
        // and answers still under way are dropped.
        ResetLoad();
        _scrollView.SetMainItemId(PlayFabAuthController.PlayFabId);
        ShowNotice(_loadingNotice);
        LoadLeaderboard();
    }

    /// <summary>Empties the page, which then waits for its next load.</summary>
    public virtual void Hide()
    {
        ResetLoad();
        _scrollView.UpdateData(_items = []);
        ShowNotice(_loadingNotice);
    }

    protected override void OnDisabled()
    {
        Hide();
        Unsubscribe();
    }

    /// <param name="resetTime">When the board's week ends, in UTC; null when that isn't known.</param>
    protected virtual void SetResetTime(DateTime? resetTime)
    {
    }

    private static bool IsPlayer(string id) => id == PlayFabAuthController.PlayFabId;

    private void Unsubscribe()
    {
        // Backend reads Instance, so it is left alone when no controller exists, and there is then
        // nothing to unsubscribe from.
        if (!PlayFabController.HasInstance)
            return;

        Backend.onLogin -= OnPlayFabUpdate;
        Backend.onSetPlayerInfo -= OnPlayFabUpdate;
    }

    private void OnPlayFabUpdate() => ReloadLeaderboard();

    private void ResetLoad()
    {
        _loadNumber++;
        // Lets a derived page stop the countdown of the previous load.
        SetResetTime(null);
        InitializeCurrentUserPanel();
    }

    private void InitializeCurrentUserPanel()
    {
        _userPanel.Hide();
        _userPanel.Initialize();
    }

    private void LoadLeaderboard()
    {
        var queries = Backend.LeaderboardController;
        var callback = UnlessLate(OnLoadLeaderboard);
        // Without a version the query would be the same as the one for the running week, and its
        // rows would appear as last week's.
        if (IsLastWeek && Version is null)
            ShowNotice(_unreachableNotice);
        else if (IsAmongFriends)
            queries.GetFriendLeaderboard(Statistic, Count, Version, includeFacebook: true, callback);
        else
            queries.GetCustomLeaderboard(Statistic, Count, Version, callback);
    }

    private void LoadCurrentPlayerStats()
    {
        var queries = Backend.LeaderboardController;
        var callback = UnlessLate((entries, _) => OnLoadLeaderboardAroundPlayer(entries));
        if (IsAmongFriends)
            queries.GetFriendLeaderboardAroundPlayer(Statistic, count: 1, Version, includeFacebook: true, callback);
        else
            queries.GetLeaderboardAroundPlayer(Statistic, count: 1, Version, callback);
    }

    /// <summary>
    /// Binds a handler to the load that is current now. If load 4 is waiting when a reload raises
    /// the number to 5, the answer to 4 finds 4 != 5 and is ignored.
    /// </summary>
    private LeaderboardCallback UnlessLate(Action<IReadOnlyList<BoardEntry>?, DateTime?> handler)
    {
        var loadNumber = _loadNumber;
        return (entries, resetTime, _) =>
        {
            if (loadNumber == _loadNumber)
                handler(entries, resetTime);
        };
    }

    private void OnLoadLeaderboard(IReadOnlyList<BoardEntry>? entries, DateTime? resetTime)
    {
        // A failed query, given as null, clears the rows just as an empty board does; the two
        // differ only in the notice shown below.
        _items = [.. (entries ?? []).Select(entry => new LeaderboardItemData(entry))];
        if (_items.Find(row => IsPlayer(row.PlayFabId)) is { } own)
            OnLoadCurrentPlayerStats(own);
        else
            LoadCurrentPlayerStats();

        _scrollView.UpdateData(_items);
        // Must follow the assignment of _items, since ShowNotice looks at the row count and shows
        // nothing when there are rows.
        ShowNotice(entries is null ? _unreachableNotice : _emptyNotice);
        SetResetTime(resetTime);
    }

    private void OnLoadLeaderboardAroundPlayer(IReadOnlyList<BoardEntry>? entries)
    {
        // If the answer is null or lacks the player, the panel stays as InitializeCurrentUserPanel
        // left it.
        if (entries?.FirstOrDefault(entry => IsPlayer(entry.PlayFabId)) is { } own)
            OnLoadCurrentPlayerStats(new LeaderboardItemData(own));
    }

    private void OnLoadCurrentPlayerStats(LeaderboardItemData row)
    {
        // The developer's pretended place replaces position and score in the pinned row alone; the
        // list keeps the real ones.
        if (PlayFabController.UseTestPosition)
            row = new(row, PlayFabController.TestPositionAndShowRewardScreen, TestScore);

        _userPanel.Show(row);
    }

    /// <summary>Says why there are no rows, if there are none.</summary>
    private void ShowNotice(SceneObject reason)
    {
        foreach (var notice in new[] { _loadingNotice, _emptyNotice, _unreachableNotice })
            notice.Active = notice == reason && _items.Count == 0;
    }
}
