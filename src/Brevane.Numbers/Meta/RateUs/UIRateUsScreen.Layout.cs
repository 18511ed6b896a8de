/*
 * Builds the rating dialog and keeps the two things the screen's logic drives: the row of stars
 * and the rate button.
 */
namespace Brevane.Numbers.Screens.RateUs;

public sealed partial class UIRateUsScreen
{
    /// <summary>
    /// Holds relative steps only, so the M before it decides where the heart lands. Heart draws it
    /// from 90 and again from 85, which leaves a dimmed rim 5 units deep below.
    /// </summary>
    private const string HeartOutline = "c-30-22-42-36-42-52a21 21 0 0 1 42-6 21 21 0 0 1 42 6c0 16-12 30-42 52z";

    private static readonly Drawing Heart = new(
        Art.Grid,
        Ink.Fill($"M48 90{HeartOutline}", Theme.Warning.Dimmed(0.72f)),
        Ink.Fill($"M48 85{HeartOutline}", Theme.Warning),
        Ink.Line("M17 34q0-10 9-12", Color.White.WithAlpha(0.7f), 5));

    /// <summary>
    /// Index 0 holds Star1, so a rating is the index plus one.
    /// </summary>
    private readonly StarButton[] _starsButtons =
        [.. Enumerable.Range(1, Stars).Select(number => new StarButton { Name = $"Star{number}" })];

    private readonly Button _rateButton;

    public UIRateUsScreen() => Panel.Add(new Dialog
    {
        Children =
        [
            new DialogHeader("RATE_US_Title", Closing(new CloseButton())),
            new Halo(320, Heart),
            new Paragraph("RATE_US_Text"),
            new RowLayout { Place = Place.Sized(0, 176), Spacing = 8, Children = _starsButtons },
            _rateButton = new TextButton("RATE_US_Rate", Theme.Go) { Name = "Rate" },
        ],
    });
}
