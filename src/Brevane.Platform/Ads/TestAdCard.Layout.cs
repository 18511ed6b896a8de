/*
 * Builds the card's whole view tree once, in the constructor, and keeps hold of the five parts
 * that change while the ad plays. ShowProgress then moves the bar and the count in the status;
 * Finish recolours both, hides the warning and turns on the two buttons, which both end in Close.
 * A click on the poster only raises onClicked and leaves the card open. The format decides the
 * icon, the status text and which parts are visible at first.
 */
namespace Brevane.Platform;

public sealed partial class TestAdCard
{
    /// <summary>
    /// Active from the start on a rewarded video, which may be left early without the reward; on an
    /// interstitial it stays off until Finish.
    /// </summary>
    private readonly Button _closeButton;
    private readonly Button _continueButton;
    private readonly FilledBar _progress;
    /// <summary>
    /// Takes a COUNT, which ShowProgress sets only when the whole second changes: a rewarded video
    /// starts at 5, an interstitial at 2.
    /// </summary>
    private readonly Label _status;
    private readonly Label _warning;

    internal TestAdCard(bool isRewarded)
    {
        // Length reads this to choose between the two durations, so ShowProgress can't run before
        // it is set.
        IsRewarded = isRewarded;
        Add(new Canvas(Layers.SystemSheet)
        {
            Children =
            [
                new Shape(Theme.Well) { CatchesPointer = true },
                new Shape(Theme.Gold, Shape.Round)
                {
                    Place = Place.TopLeft(220, 72, x: 180, down: 100),
                    Children = [new Label(TextStyle.Tag, "ADS_card_tag") { Color = Theme.Well }],
                },
                _closeButton = new CloseButton
                {
                    Place = Place.TopRight(120, 120, x: 116, down: 100),
                    Active = isRewarded,
                    Clicked = Close,
                },
                new Button
                {
                    Name = "Poster",
                    Place = Place.Top(Dialog.Width, 980, down: 850),
                    Clicked = () => onClicked?.Invoke(),
                    Children =
                    [
                        new Slab(Theme.Panel, Theme.PanelRadius),
                        new Halo(440, isRewarded ? Art.Gift : Art.Video) { Place = Place.Top(440, 440, down: 330) },
                        new Label(TextStyle.Title, "ADS_test_title") { Place = Place.Top(820, 104, down: 670) },
                        new Label(TextStyle.Body, "ADS_card_text")
                        {
                            Place = Place.Top(760, 140, down: 810),
                            Color = Theme.MutedText,
                            Fit = TextFit.Wrap,
                        },
                    ],
                },
                _progress = new FilledBar
                {
                    Place = Place.Top(700, 24, down: 1470),
                    Color = Theme.Video,
                    Track = Theme.Panel,
                },
                _status = new Label(TextStyle.Strong, isRewarded ? "ADS_card_rewarded" : "ADS_card_interstitial")
                {
                    Place = Place.Top(Dialog.Width, 70, down: 1560),
                },
                _warning = new Label(TextStyle.Caption, "ADS_card_warning")
                {
                    Place = Place.Top(Dialog.Width, 60, down: 1636),
                    Active = isRewarded,
                },
                _continueButton = new TextButton("ADS_card_continue", Theme.Go)
                {
                    Name = "Continue",
                    Place = Place.Top(700, 156, down: 1750),
                    Active = false,
                    Clicked = Close,
                },
            ],
        });
    }
}
