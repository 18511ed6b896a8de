/*
 * Lays out the result dialog: a header with the close button, a trophy, the score, a tile with the
 * best score, and the restart button. Show writes the two numbers into the labels kept here. Both
 * buttons are kept as well, because the other half of the class asks them when they were pressed.
 */
namespace Brevane.Numbers.Screens.Game.Victory;

public sealed partial class UIGameVictoryScreen
{
    private readonly Label _scoreText;
    private readonly Label _bestScoreText;
    private readonly Button _restartGameButton;
    private readonly Button _closeButton;

    public UIGameVictoryScreen()
    {
        // The restart stands where the first revive's way out stood, and that popup may close by itself a moment
        // before the player's tap: the result is seen before a tap can skip it.
        SettleTime = 1;
        var best = new Amount(TextStyle.Button with { Color = Theme.Gold }, Art.Crown, maxTextWidth: 320)
        {
            Place = Place.Right(0, 70, x: 40) with { Pivot = new(1, 0.5f) },
        };
        // The dialog takes the whole amount, crown included, while Show needs just its label to
        // set the number.
        _bestScoreText = best.Label;
        Panel.Add(new Dialog
        {
            Children =
            [
                new DialogHeader("RESULT_Title", Closing(_closeButton = new CloseButton())),
                new Halo(300, Art.Trophy),
                new SceneObject
                {
                    Place = Place.Wide(220, margin: Dialog.Margin),
                    Children =
                    [
                        new Label(TextStyle.Body, "RESULT_Score")
                        {
                            // The caption's 56 and the score's 164 add up to the 220 of the row
                            // around them, so change the three together.
                            Place = Place.Hanging(56),
                            Color = Theme.MutedText,
                        },
                        _scoreText = new Label(TextStyle.Figure with { Size = 150 }) { Place = Place.Standing(164) },
                    ],
                },
                new Shape(Theme.Well, Theme.CardRadius)
                {
                    Place = Place.Sized(700, 124),
                    Children =
                    [
                        new Label(TextStyle.Body, "RESULT_Best")
                        {
                            Place = Place.Left(240, 70, x: 160),
                            Alignment = TextAlignment.Left,
                            Color = Theme.MutedText,
                        },
                        best,
                    ],
                },
                _restartGameButton = new TextButton("RESULT_Restart", Theme.Go, Icons.Restart) { Name = "Restart" },
            ],
        });
    }
}
