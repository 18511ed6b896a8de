/*
 * Builds the coin counter's scene tree on a canvas in the wallet layer: a flat button with the
 * coin, the figure and a plus sign, and next to it the particles for flying coins. The nested
 * assignments fill the fields while the tree is being built, so the panel's other methods find the
 * button, the figure and the coin ready once the constructor returns.
 */
namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIPlayerCoinsPanel
{
    private readonly Button _shopButton;
    private readonly CounterText _valueText;
    private readonly SceneObject _panelForFly;
    private readonly FlyingParticlesController _flyParticles;

    public UIPlayerCoinsPanel() => Add(new Canvas(Layers.Wallet)
    {
        Children =
        [
            _shopButton = new FlatButton
            {
                Name = "Coins",
                Place = Place.TopRight(330, 104, x: 205, down: 90),
                Children =
                [
                    new Shape(Theme.Well, Shape.Round),
                    _panelForFly = new Picture(Art.Coin) { Place = Place.Left(68, 68, x: 52) },
                    _valueText = new CounterText(TextStyle.Strong with { Size = 50 })
                    {
                        // The insets of 94 and 96 keep the figure between the coin and the plus,
                        // which sit at opposite ends of the button.
                        Place = Place.Fill(94, 0, 96, 0),
                    },
                    new Shape(Theme.Go, Shape.Round)
                    {
                        Place = Place.Right(70, 70, x: 52),
                        Children = [new Picture(Icons.Plus) { Place = Place.Fill(10), Color = Theme.Well }],
                    },
                ],
            },
            _flyParticles = new FlyingParticlesController(ParticlesTarget.Coins),
        ],
    });
}
