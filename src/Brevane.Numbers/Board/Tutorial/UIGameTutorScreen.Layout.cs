/*
 * Builds the overlay of the classic lesson: a shade with a hole in it, the message cards, a hand
 * that points and a skip button. The parts start without a target, and the tutorial's script then
 * moves the hole and hand to a column and fades the cards by number.
 */
namespace Brevane.Numbers.Screens.Tutorial;

public sealed partial class UIGameTutorScreen
{
    /// <summary>
    /// Shared by the hole and its gold outline, so that their corners match.
    /// </summary>
    private const float HoleRadius = 40;

    /// <summary>Where the hand is when it has lifted from the circle.</summary>
    private static readonly Vector2 HandStart = new(62, -150);

    /// <summary>
    /// Has no size until `SetHoleToRect` gives it a column's.
    /// </summary>
    private readonly Spotlight _holeRect;
    /// <summary>
    /// Holds both the circle and the hand, so its alpha of 0 hides the two together at the start.
    /// </summary>
    private readonly CanvasGroup _circleItem;
    private readonly SceneObject _circlePanel;
    private readonly SceneObject _handPanel;
    /// <summary>
    /// Numbered from 1 as in the script, so message 1 is at index 0; `GuidedColumns` needs an entry
    /// for each card. Field initializers run before the constructor's body, so the cards exist when
    /// it adds them.
    /// </summary>
    private readonly UIGameTutorMessage[] _messages = [new(1), new(2), new(3), new(4)];
    private readonly UIHandItem _handItem;
    private readonly CanvasGroup _skipPanel;
    private readonly Button _skipButton;

    public UIGameTutorScreen() : base(new Canvas(Layers.Tutorial)) => MainObject.Add(
    [
        _holeRect = new Spotlight
        {
            Place = Place.Sized(0, 0),
            Radius = HoleRadius,
            Color = Color.Black.WithAlpha(0.45f),
            Children = [new Shape(Theme.Gold, HoleRadius) { Place = Place.Fill(-2), Outline = 6 }],
        },
        .. _messages,
        _circleItem = new CanvasGroup
        {
            Name = "Hand",
            Place = Place.Sized(140, 140),
            Alpha = 0,
            Children =
            [
                _circlePanel = new Shape(Theme.Text.WithAlpha(0.2f), Shape.Round)
                {
                    Children = [new Shape(Theme.Text, Shape.Round) { Outline = 7 }],
                },
                _handPanel = new Picture(UIHandItem.Hand)
                {
                    Place = Place.Center(UIHandItem.Side, UIHandItem.Side, HandStart.X, HandStart.Y),
                },
            ],
        },
        _handItem = new UIHandItem(),
        _skipPanel = new CanvasGroup
        {
            Place = Place.TopRight(280, 104, x: 180, down: 224),
            Children =
            [
                _skipButton = new TextButton("TUTOR_Skip", Theme.Raised, width: 280, height: 104) { Name = "Skip" },
            ],
        },
    ]);
}
