/*
 * Lays out the congratulation: the new block large in the middle, the one before it on the left
 * and the next goal on the right, then the reward, the video button and the decline link. Show
 * sets the cells and the reward text through the fields kept here. The decline link sits in a
 * LatePanel so that it can be held back.
 */
namespace Brevane.Numbers.Screens.Game.Victory;

public sealed partial class UIGratsScreen
{
    private readonly UIFieldScrollCell _previousCell;
    private readonly UIFieldScrollCell _newNumberCell;
    private readonly UIFieldScrollCell _nextCell;
    /// <summary>
    /// Holds the next block together with its caption, so that switching this one object off
    /// removes both when there is no higher block.
    /// </summary>
    private readonly SceneObject _nextCellPanel;
    private readonly ConfettiBurst _confetti;
    private readonly Label _rewardText;
    private readonly Button _watchAdsButton;
    private readonly LatePanel _noPanel;

    public UIGratsScreen()
    {
        // The amount itself goes into the dialog further down; its label is kept because the
        // reward depends on the block passed to Show.
        var reward = new Amount(TextStyle.Figure with { Size = 88, Color = Theme.Gold });
        _rewardText = reward.Label;
        Panel.Add(new Dialog
        {
            Padding = (52, 40),
            Children =
            [
                new DialogHeader("GRATS_Title"),
                new Halo(430)
                {
                    Children =
                    [
                        _previousCell = new UIFieldScrollCell(150) { Position = new(-325, 0) },
                        _nextCellPanel = new SceneObject
                        {
                            Place = Place.Center(200, 150, x: 325),
                            Children =
                            [
                                _nextCell = new UIFieldScrollCell(150) { Alpha = 0.5f },
                                new Label(TextStyle.Caption, "GRATS_NextGoal")
                                {
                                    Place = Place.Bottom(220, 50, up: -42),
                                },
                            ],
                        },
                        _confetti = new ConfettiBurst(),
                        _newNumberCell = new UIFieldScrollCell(280),
                    ],
                },
                reward,
                _watchAdsButton = new TextButton("GRATS_Triple", Theme.Video, Icons.Video) { Name = "Triple" },
                _noPanel = new LatePanel(Closing(new LinkButton("BUTTON_Decline") { Name = "Decline" })),
            ],
        });
    }
}
