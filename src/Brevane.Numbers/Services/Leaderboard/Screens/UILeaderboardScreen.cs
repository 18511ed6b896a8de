/*
 * Decides at each show which boards are open, has the pending score uploaded, and then loads the
 * boards. Remote config sets which tabs and notices are active, and the popup starts on the global
 * page. Later clicks on a tab only switch pages and load nothing here.
 */
using Brevane.AppEvents;
using Brevane.PlayFab;
using Brevane.RemoteConfigs;
using Brevane.Tools.Vibration;
using Brevane.UI;

namespace Brevane.Screens.Leaderboard;

/// <summary>The popup with this week's boards: of everyone, and of the player's friends.</summary>
public sealed partial class UILeaderboardScreen : IResourcesPopupScreen<UILeaderboardScreen>
{
    private const int GlobalPage = 0;
    private const int FriendsPage = 1;

    protected override ScreenEvents BusEvents =>
        new([EAppEvent.UI_SCREEN_SHOW], [EAppEvent.UI_POPUP_HIDE], EScreenId.LEADERBOARD);

    protected override bool VibratesOnClose => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var tab in _pages)
        {
            tab.Initialize();
            // Subscribing in OnBeforeShow instead would add another handler with each show.
            tab.onClick += OnTabPageClick;
        }
    }

    protected override void OnBeforeShow()
    {
        UpdateLeaderboard();
        base.OnBeforeShow();
        InitLeaderboard();
        SetPage(GlobalPage);
    }

    protected override void OnCloseClick()
    {
        if (IsOpen)
            PlayFabController.TestPositionAndShowRewardScreen = -1;

        base.OnCloseClick();
    }

    private void UpdateLeaderboard()
    {
        var isEnabled = RemoteConfigValues.GetBool(ERemoteConfigKey.leaderboard_enable);
        // The friends flag counts only while boards are enabled at all. With the first flag off
        // and the second on, both tabs are off and the closed notice shows.
        var hasFriends = isEnabled && RemoteConfigValues.GetBool(ERemoteConfigKey.leaderboard_friends_enable);
        _pages[GlobalPage].SetActive(isEnabled);
        _pages[FriendsPage].SetActive(hasFriends);
        // Without the friends board there is nothing to choose between, so the strip goes too.
        _tabStrip.Active = hasFriends;
        _closedNotice.Active = !isEnabled;
    }

    // The pending score goes first, so that the boards count it. The popup may be closed by the time it has.
    private void InitLeaderboard() => PlayFabController.Instance.UploadLeaderboardTempScore(() =>
    {
        // Activity is checked when the upload answers, not when it starts, so a page that is
        // inactive by then isn't loaded.
        foreach (var page in new[] { _globalLeaderboard, _friendsLeaderboard }.Where(page => page.IsActiveInScene))
            page.InitializeLeaderboard();
    });

    private void OnTabPageClick(TabPanelButton tab)
    {
        VibrationManager.Play(EVibrationMode.Light);
        SetPage(Array.IndexOf(_pages, tab));
    }

    /// <summary>
    /// Shows the tab at the index and hides the others, so at most one page is visible.
    /// </summary>
    private void SetPage(int index)
    {
        for (var i = 0; i < _pages.Length; i++)
            _pages[i].SetVisible(i == index);
    }
}
