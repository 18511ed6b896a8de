/*
 * Builds the popup with a tab and a page for each board. Both pages and the closed notice share
 * one area under the tabs, and the other half of the class decides which of them is seen.
 */
using Brevane.UI;

namespace Brevane.Screens.Leaderboard;

public sealed partial class UILeaderboardScreen
{
    private readonly UILeaderboardPage _globalLeaderboard;
    private readonly UILeaderboardPage _friendsLeaderboard;
    /// <summary>
    /// The order must match the GlobalPage and FriendsPage indices, which are used to look tabs up.
    /// </summary>
    private readonly TabPanelButton[] _pages;
    private readonly TabStrip _tabStrip;
    private readonly SceneObject _closedNotice;

    public UILeaderboardScreen()
    {
        // Made first because the friends page needs it in its constructor.
        var blockPanel = new BusyCover();
        _globalLeaderboard = new UILeaderboardGlobalPage();
        _friendsLeaderboard = new UILeaderboardFriendsPage(blockPanel);
        _pages =
        [
            new("LEADERBOARD_Everyone", _globalLeaderboard) { Name = "EveryoneTab" },
            new("LEADERBOARD_Friends", _friendsLeaderboard) { Name = "FriendsTab" },
        ];

        Panel.Add(new Dialog
        {
            Spacing = 24,
            Children =
            [
                new DialogHeader("LEADERBOARD_Title", Closing(new CloseButton())),
                _tabStrip = new TabStrip { Children = _pages },
                new SceneObject
                {
                    Place = Place.Wide(UILeaderboardPage.HeightFor(rows: 7), margin: Dialog.Margin),
                    Children =
                    [
                        _globalLeaderboard,
                        _friendsLeaderboard,
                        _closedNotice = new BoardNotice(
                            "LEADERBOARD_Closed_Title", "LEADERBOARD_Closed_Text", Icons.Lock),
                    ],
                },
            ],
        });
        // Added after the dialog, so that it lies over all of it.
        Panel.Add(blockPanel);
    }
}
