namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIBottomBubbleHint
{
    /// <summary>Narrow enough to stand beside the next block, which the player may go on tapping.</summary>
    private const float Width = 406;

    private const float Height = 168;

    /// <summary>How far above its button the bubble stands. Its tail hangs in between.</summary>
    private const float Lift = 34;
    private const float TailSize = 48;
    private const float SlantedTailSize = 120;

    /// <summary>How far right of the bubble the tip of a slanted tail is.</summary>
    private const float SlantedTailReach = 32;

    /// <summary>How far right of the slanted tail's middle its tip is.</summary>
    private const float SlantedTailTip = 54;

    private static readonly Drawing Tail = new(TailSize, Ink.Fill("M0 23h48L28 44q-4 4-8 0z", Color.White));

    // From the bubble's bottom right corner down under the next block, to a button that is below it.
    private static readonly Drawing SlantedTail =
        new(SlantedTailSize, Ink.Fill("M4 54h50L113 89q4 6-3 5z", Color.White));

    private readonly Button _button;

    /// <param name="shift">How far right of its button's middle the bubble's middle is.</param>
    /// <param name="isSlanted">
    /// Whether the tail comes out of the bubble's right end and reaches under what stands between it and the button,
    /// rather than hanging straight down onto the button.
    /// </param>
    public UIBottomBubbleHint(string term, float shift, bool isSlanted = false) => Add(_button = new Face
    {
        Name = "Bubble",
        Active = false,
        Place = Place.Top(Width, Height, down: -Height / 2 - Lift, x: shift),
        Children =
        [
            isSlanted
                ? new Picture(SlantedTail)
                {
                    Place = Place.Bottom(
                        SlantedTailSize, SlantedTailSize, up: 0, x: Width / 2 + SlantedTailReach - SlantedTailTip),
                    Color = Theme.Text,
                }
                : new Picture(Tail) { Place = Place.Bottom(TailSize, TailSize, up: 0, x: -shift), Color = Theme.Text },
            new Shape(Theme.Text, Theme.CardRadius),
            new Label(TextStyle.Strong with { Size = 42, Color = Theme.Well }, term)
            {
                Place = Place.Fill(32, 14, 32, 14),
                Fit = TextFit.Wrap,
            },
        ],
    });

    /// <summary>The shift of a bubble with a slanted tail whose tip is this far right of its button's middle.</summary>
    public static float ShiftToReach(float tip) => tip - SlantedTailReach - Width / 2;

    /// <summary>
    /// The bubble, with its tail, as the pointer finds it. The player may go on playing under it, so it leaves every
    /// point where a tap would drop the next block to the board.
    /// </summary>
    private sealed class Face : Button
    {
        protected override bool Contains(Vector2 point, Vector2 size) =>
            base.Contains(point + new Vector2(0, Lift), size + new Vector2(0, Lift))
            && UIFieldController.Instance?.IsDropPlace(ToWorld(point)) != true;
    }
}
