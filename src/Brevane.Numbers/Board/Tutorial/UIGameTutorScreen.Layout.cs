namespace Brevane.Numbers.Screens.Tutorial;

public sealed partial class UIGameTutorScreen
{
    private const float HoleRadius = 40;

    private const string HandOutline =
        "M32 12a7 7 0 0 1 14 0v26a6.5 6.5 0 0 1 12.5 2a6.3 6.3 0 0 1 12 3a6 6 0 0 1 11.5 3v18"
        + "c0 16-9 27-25 27h-4c-10 0-16-4-22-12L15 58a6.5 6.5 0 0 1 10-8l7 7z";

    private static readonly Drawing Hand = new(
        Art.Grid,
        Ink.Line(HandOutline, Theme.Well, 6),
        Ink.Fill(HandOutline, Theme.Text),
        Ink.Line("M46 39v12M58.5 41v11M70.5 44v9", Theme.MutedText, 2.5f));

    /// <summary>Where the hand is when it has lifted, and when its fingertip is in the middle of the circle.</summary>
    private static readonly Vector2 HandStart = new(62, -150), HandEnd = new(22, -92);

    private readonly Spotlight _holeRect;
    private readonly CanvasGroup _circleItem;
    private readonly SceneObject _circlePanel;
    private readonly SceneObject _handPanel;
    private readonly TutorMessage[] _messages = [new(1), new(2), new(3), new(4)];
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
                _handPanel = new Picture(Hand) { Place = Place.Center(230, 230, HandStart.X, HandStart.Y) },
            ],
        },
        _skipPanel = new CanvasGroup
        {
            Place = Place.TopRight(280, 104, x: 180, down: 224),
            Children = [_skipButton = new TextButton("TUTOR_Skip", Theme.Raised, width: 280, height: 104) { Name = "Skip" }],
        },
    ]);
}
