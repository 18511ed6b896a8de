/*
 * Wraps a slider that works in shares from 0 to 1: slides go out through the callback, and Show
 * brings in the position that a pass declared.
 */
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>A developer tool's slider.</summary>
internal sealed class GuiSlider : SceneObject, IGuiView
{
    private readonly Slider _slider;

    public GuiSlider(GuiSkin skin, Action<float> onSlide)
    {
        _slider = Add(new Slider(new FilledBar
        {
            Place = Place.Fill(0, 9, 0, 9),
            Color = skin.Accent,
            Track = skin.Control,
        }));
        _slider.onSlide += onSlide;
    }

    public void Show(GuiControl control)
    {
        _slider.Value = control.Value;
        _slider.Interactable = control.IsEnabled;
        Alpha = control.IsEnabled ? 1 : GuiSkin.DisabledAlpha;
    }
}
