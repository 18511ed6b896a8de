namespace Brevane.Engine;

/// <summary>The scene object that stands for one control of a <see cref="GuiSurface"/>.</summary>
internal interface IGuiView
{
    void Show(GuiControl control);
}
