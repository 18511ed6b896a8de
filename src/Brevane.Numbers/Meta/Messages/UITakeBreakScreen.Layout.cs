/*
 * Builds the splash and holds the end points of its two slides. Picture and text go straight into
 * the panel, without a dialog around them, so that each can be moved by itself. There is no
 * button, because the screen closes itself.
 */
namespace Brevane.Screens.Message;

public sealed partial class UITakeBreakScreen
{
    /// <summary>
    /// Start and finish share their height, 170 for the picture and -200 for the text, so both
    /// slides are purely horizontal, and they come from opposite sides.
    /// </summary>
    private static readonly Vector2 LogoStartPos = new(-860, 170);
    private static readonly Vector2 LogoFinishPos = new(0, 170);
    private static readonly Vector2 TextStartPos = new(1100, -200);
    private static readonly Vector2 TextFinishPos = new(0, -200);

    /// <summary>
    /// The inks are listed from back to front: the handle comes before the body, which covers its
    /// ends.
    /// </summary>
    private static readonly Drawing Cup = new(
        Art.Grid,
        Ink.Line("M29 28c-6-8 6-10 0-19M44 28c-6-8 6-10 0-19M59 28c-6-8 6-10 0-19", Theme.MutedText, 4.5f),
        Ink.Line("M70 48h6a10 10 0 0 1 0 20H66", Theme.Gold.Dimmed(0.82f), 7),
        Ink.Fill("M15 42a4 4 0 0 1 4-4h50a4 4 0 0 1 4 4v16a24 24 0 0 1-24 24H39a24 24 0 0 1-24-24z", Theme.Gold),
        Ink.Line("M25 48v10q0 8 6 12", Theme.Text.WithAlpha(0.6f), 4.5f),
        Ink.Box(8, 82, 72, 8, 4, Theme.Text));

    private readonly SceneObject _logoImageRect;
    private readonly SceneObject _textRect;

    public UITakeBreakScreen()
    {
        FadeValue = 0.94f;
        Panel.Add(
            _logoImageRect = new Halo(440, Cup),
            _textRect = new ColumnLayout
            {
                Place = Place.Sized(Dialog.Width, 0),
                Spacing = 8,
                Children =
                [
                    new Paragraph("MESSAGE_take_break_Title", TextStyle.Title),
                    new Paragraph("MESSAGE_take_break_Message") { Color = Theme.MutedText },
                ],
            });
    }
}
