/*
 * Builds the reward popup's contents once: header, prize, last week's board and button. What
 * depends on the player is left to OnBeforeShow, which runs later.
 */
namespace Brevane.Screens.Leaderboard;

public sealed partial class UILeaderboardRewardScreen
{
    private readonly UILeaderboardPage _leaderboard;
    /// <summary>
    /// Hidden as a whole when there is no reward to claim.
    /// </summary>
    private readonly SceneObject _prize;
    private readonly Label _placeText;
    /// <summary>
    /// Made without a term, because OnBeforeShow picks between the claim and the OK text at each
    /// show.
    /// </summary>
    private readonly TextButton _claimButton;

    public UILeaderboardRewardScreen() => Panel.Add(new Dialog
    {
        Spacing = 0,
        Children =
        [
            new DialogHeader("LEADERBOARD_REWARD_Title", Closing(new CloseButton())),
            _prize = new ColumnLayout
            {
                Padding = (28, 0),
                Spacing = 20,
                Children = [new Halo(260, Art.Chest), _placeText = new Paragraph("LEADERBOARD_REWARD_Place")],
            },
            _leaderboard = new UILeaderboardPage(UILeaderboardPage.ELeaderboardType.GLOBAL_PREVIOUS)
            {
                Place = Place.Wide(UILeaderboardPage.HeightFor(rows: 4), margin: Dialog.Margin),
            },
            new SceneObject { Place = Place.Wide(44) },
            _claimButton = new TextButton(term: null, Theme.Go) { Name = "Claim", Clicked = WhileOpen(OnClaimClick) },
        ],
    });
}
