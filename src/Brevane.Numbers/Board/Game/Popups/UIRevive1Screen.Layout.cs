/*
 * Lays out the first revive: a ring around the seconds left, the text, the video button and the
 * late decline link. The other half of the class empties the ring and counts the label down.
 */
namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIRevive1Screen
{
    /// <summary>
    /// Show sets it to full, and its tween's end is what times the offer out.
    /// </summary>
    private readonly FilledRing _filledImage;
    private readonly Label _secondsText;
    private readonly Button _watchAdsButton;
    private readonly LatePanel _closeButtonPanel;

    public UIRevive1Screen() => Panel.Add(new Dialog
    {
        Padding = (52, 40),
        Children =
        [
            new DialogHeader("REVIVE_Title"),
            _filledImage = new FilledRing
            {
                Place = Place.Sized(340, 340),
                Thickness = 30,
                Color = Theme.Warning,
                Track = Theme.Well,
                Children = [_secondsText = new Label(TextStyle.Figure with { Size = 150 }) { Name = "Seconds" }],
            },
            new Paragraph("REVIVE1_Text"),
            _watchAdsButton = new TextButton("REVIVE1_Watch", Theme.Video, Icons.Video) { Name = "Revive" },
            _closeButtonPanel = new LatePanel(Closing(new LinkButton("REVIVE_GiveUp") { Name = "Decline" })),
        ],
    });
}
