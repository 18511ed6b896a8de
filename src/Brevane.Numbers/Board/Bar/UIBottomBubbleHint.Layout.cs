namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIBottomBubbleHint
{
    private const float Width = 580;
    private const float Height = 168;
    private const float TailSize = 48;

    private static readonly Drawing Tail = new(TailSize, Ink.Fill("M0 23h48L28 44q-4 4-8 0z", Color.White));

    private readonly Button _button;

    /// <param name="width">With the shift, narrow enough to leave the next block free beside it.</param>
    /// <param name="shift">Moves the bubble to the right of its tail.</param>
    public UIBottomBubbleHint(string term, float width = Width, float shift = 0) => Add(_button = new Button
    {
        Name = "Bubble",
        Active = false,
        Place = Place.Top(width, Height, down: -Height / 2 - 34, x: shift),
        Children =
        [
            new Picture(Tail) { Place = Place.Bottom(TailSize, TailSize, up: 0, x: -shift), Color = Theme.Text },
            new Shape(Theme.Text, Theme.CardRadius),
            new Label(TextStyle.Strong with { Size = 42, Color = Theme.Well }, term)
            {
                Place = Place.Fill(32, 14, 32, 14),
                Fit = TextFit.Wrap,
            },
        ],
    });
}
