/*
 * Lays out the second revive: a hammer picture, the text, the hammer button and the late decline
 * link. The button's onUse event accepts the offer.
 */
namespace Brevane.Numbers.Screens.Game.Victory;

public sealed partial class UIRevive2Screen
{
    /// <summary>
    /// Wraps the button so that its input can be switched on and off without touching the button
    /// itself.
    /// </summary>
    private readonly CanvasGroup _hammerPanel;
    private readonly UIHammerBoosterButton _hammerButton;
    private readonly LatePanel _closeButtonPanel;

    public UIRevive2Screen() => Panel.Add(new Dialog
    {
        Padding = (52, 40),
        Children =
        [
            new DialogHeader("REVIVE2_Title"),
            new Halo(picture: Art.Hammer),
            new Paragraph("REVIVE2_Text"),
            _hammerPanel = new CanvasGroup
            {
                Place = Place.Sized(700, 176),
                Children =
                [
                    _hammerButton = new UIHammerBoosterButton(new TextButton("REVIVE2_Use", Theme.Go, Icons.Hammer)),
                ],
            },
            _closeButtonPanel = new LatePanel(Closing(new LinkButton("REVIVE_GiveUp") { Name = "Decline" })),
        ],
    });
}
