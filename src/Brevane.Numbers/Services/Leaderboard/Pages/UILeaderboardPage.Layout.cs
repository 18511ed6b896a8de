/*
 * Builds the page's tree once, in the constructor, and keeps the parts that the loading code later
 * fills or switches: the list, the pinned row and three notices that take the list's place. The
 * loading notice starts out shown and the other two hidden, which suits a page that has no rows
 * yet.
 */
namespace Brevane.Screens.Leaderboard;

public partial class UILeaderboardPage
{
    /// <summary>The height of the strip over the list, into which the pinned row may reach.</summary>
    protected const float Headroom = 108;

    /// <summary>
    /// From the top of one row to the top of the next. HeightFor multiplies by it and then takes
    /// one Spacing off, because 5 rows have only 4 gaps between them.
    /// </summary>
    private const float Pitch = UILeaderboardScrollView.CellSize + UILeaderboardScrollView.Spacing;

    private readonly ELeaderboardType _type;
    private readonly UILeaderboardScrollView _scrollView;
    private readonly UILeaderboardCurrentPlayerPanel _userPanel;
    private readonly SceneObject _loadingNotice;
    private readonly SceneObject _emptyNotice;
    private readonly SceneObject _unreachableNotice;

    public UILeaderboardPage(ELeaderboardType type)
    {
        // Must be set before the texts are chosen, as IsLastWeek reads it.
        _type = type;
        var (emptyTitle, emptyText) = IsLastWeek
            ? ("LEADERBOARD_EmptyLastWeek_Title", "LEADERBOARD_EmptyLastWeek_Text")
            : ("LEADERBOARD_Empty_Title", "LEADERBOARD_Empty_Text");
        Board = Add(new CanvasGroup());
        // The children are created in the order written, and the pinned row comes last because its
        // constructor takes the list, which must exist by then. The list's end padding equals the
        // panel's Cover, the same amount that HeightFor adds for it.
        Board.Add(new SceneObject
        {
            Place = Place.Fill(0, Headroom, 0, UILeaderboardCurrentPlayerPanel.Overhang),
            Children =
            [
                _scrollView = new UILeaderboardScrollView { EndPadding = UILeaderboardCurrentPlayerPanel.Cover },
                _loadingNotice = new SceneObject
                {
                    Children =
                    [
                        new Spinner(Theme.MutedText) { Position = new(0, 80) },
                        new Label(TextStyle.Caption, "LEADERBOARD_Loading") { Place = Place.Center(600, 60, y: -50) },
                    ],
                },
                _emptyNotice = new BoardNotice(emptyTitle, emptyText, Icons.Trophy) { Active = false },
                _unreachableNotice = new BoardNotice(
                    "LEADERBOARD_Unreachable_Title", "LEADERBOARD_Unreachable_Text", Icons.Globe) { Active = false },
                _userPanel = new UILeaderboardCurrentPlayerPanel(_scrollView),
            ],
        });
    }

    /// <summary>Everything that shows the board.</summary>
    protected CanvasGroup Board { get; }

    /// <summary>The height of a page that shows this many rows above the pinned one.</summary>
    public static float HeightFor(int rows) =>
        Headroom + rows * Pitch - UILeaderboardScrollView.Spacing
        + UILeaderboardCurrentPlayerPanel.Cover + UILeaderboardCurrentPlayerPanel.Overhang;
}
