/*
 * Draws a button as a rounded face with a label, and shows being chosen, pressed or disabled
 * through colour and opacity.
 */
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>A developer tool's button, or one option of a grid.</summary>
public sealed class GuiButton : Button, IGuiView
{
    private const float PressedBrightness = 0.7f;

    private readonly GuiSkin _skin;
    private readonly Shape _face;
    private readonly Label _label;
    private bool _isChosen;

    public GuiButton(GuiSkin skin, string text = "")
    {
        _skin = skin;
        _face = Add(new Shape(skin.Control, GuiSkin.Radius));
        _label = Add(new Label(skin.ButtonText) { Place = Place.Fill(3), Text = Name = text });
    }

    void IGuiView.Show(GuiControl control)
    {
        Name = _label.Text = control.Text;
        _isChosen = control.Value > 0;
        Interactable = control.IsEnabled;
        // An option can become chosen without any change of button state, so the colours are
        // refreshed here as well.
        ShowState(State);
    }

    protected override void ShowState(ButtonState state)
    {
        var color = _isChosen ? _skin.Accent : _skin.Control;
        // Pressing dims whichever colour applies, so a chosen option still looks chosen.
        _face.Color = state == ButtonState.Pressed ? color.Dimmed(PressedBrightness) : color;
        Alpha = state == ButtonState.Disabled ? GuiSkin.DisabledAlpha : 1;
    }
}
