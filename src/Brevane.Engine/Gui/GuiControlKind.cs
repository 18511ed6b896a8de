namespace Brevane.Engine;

/// <summary>The controls of <see cref="Gui"/>. A row or a box holds the controls up to its <see cref="End"/>.</summary>
public enum GuiControlKind
{
    Label,
    Button,
    Toggle,
    Option,
    Slider,
    Row,
    Box,
    End,
}
