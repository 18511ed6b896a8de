/*
 * Builds the fixed parts of a row once, from left to right: place badges, picture, name above
 * rewards, and score. The fields kept here are what the other half of the class fills each time
 * the cell is given a row, so nothing here depends on a player.
 */
namespace Brevane.Screens.Leaderboard;

public sealed partial class UILeaderboardCellItem
{
    /// <summary>
    /// Half of it goes into the column's x, 250 + 380 / 2 = 440, so that the left edge stays at 250
    /// if the width changes.
    /// </summary>
    private const float NameWidth = 380;

    /// <summary>
    /// Null in the pinned row, which therefore never marks itself as the list's main cell.
    /// </summary>
    private readonly LeaderboardScrollContext? _context;
    private readonly UILeaderboardPositionItem[] _positionItems;
    private readonly PlayerAvatar _avatar;
    private readonly Label _nameText;
    private readonly UILeaderboardRewardsItems _rewardsItems;
    private readonly Label _scoreText;

    /// <param name="context">That of the cell's list; none for the player's pinned row, which stands out.</param>
    public UILeaderboardCellItem(LeaderboardScrollContext? context)
    {
        _context = context;
        var isPinned = context is null;
        // The order matters, since SetPositions takes the first badge that accepts a place. Place
        // 2 gets the medal, and place 3 falls through to the plain badge, which accepts any.
        _positionItems =
        [
            new UILeaderboardTopPositionItem(),
            new UILeaderboardPositionItem(maxPlace: -1, isPinned ? Theme.Text : Theme.MutedText),
        ];

        Add(new Shape(isPinned ? Theme.Video : Theme.Raised, Theme.CardRadius)
        {
            Children =
            [
                new SceneObject { Place = Place.Left(96, 96, x: 70), Children = _positionItems },
                _avatar = new PlayerAvatar { Place = Place.Left(96, 96, x: 180) },
                new ColumnLayout
                {
                    Place = Place.Left(NameWidth, 0, x: 250 + NameWidth / 2),
                    Children =
                    [
                        _nameText = new Label(TextStyle.Strong with { Size = 42 })
                        {
                            Place = Place.Wide(56),
                            Alignment = TextAlignment.Left,
                        },
                        _rewardsItems = new UILeaderboardRewardsItems(),
                    ],
                },
                _scoreText = new Label(TextStyle.Strong)
                {
                    Place = Place.Right(170, 64, x: 34 + 85),
                    Alignment = TextAlignment.Right,
                },
            ],
        });
    }
}
