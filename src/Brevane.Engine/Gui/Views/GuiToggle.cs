/*
 * Draws a check box with its text and reports clicks, but doesn't flip itself: the tick follows
 * only the value passed to Show.
 */
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>A check box and its text.</summary>
internal sealed class GuiToggle : Button, IGuiView
{
    private const float BoxSide = 20;

    private static readonly Drawing Tick = new(24, Ink.Line("M6.5 12.5l4 4l7-9", Color.White, width: 2.6f));

    private readonly GuiSkin _skin;
    private readonly Picture _tick = new(Tick);
    private readonly Shape _box;
    private readonly Label _label;

    public GuiToggle(GuiSkin skin)
    {
        _skin = skin;
        // The place measures to the middle of the box, so 10 puts its left edge at 0; the text
        // starts at 20 + 5 = 25.
        _box = Add(new Shape(skin.Control, radius: 5)
        {
            Place = Place.Left(BoxSide, BoxSide, BoxSide / 2),
            Children = [_tick],
        });
        _label = Add(new Label(skin.Text)
        {
            Place = Place.Fill(BoxSide + GuiSkin.Gap, 0, 0, 0),
            Alignment = TextAlignment.Left,
        });
    }

    public void Show(GuiControl control)
    {
        Name = _label.Text = control.Text;
        _tick.Visible = control.Value > 0;
        _box.Color = control.Value > 0 ? _skin.Accent : _skin.Control;
        Interactable = control.IsEnabled;
        Alpha = control.IsEnabled ? 1 : GuiSkin.DisabledAlpha;
    }
}
