using System.Text.RegularExpressions;
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>A developer tool's text, which may be anything from a word to a stored JSON value.</summary>
internal sealed partial class GuiLabel : Label, IGuiView
{
    public GuiLabel(TextStyle style) : base(style) => Alignment = TextAlignment.Left;

    /// <summary>A stretch without spaces that is about as wide as the narrowest column.</summary>
    [GeneratedRegex(@"\S{38}(?=\S)")]
    private static partial Regex LongWord { get; }

    public void Show(GuiControl control) => Show(Name = control.Text);

    /// <summary>
    /// Lines break only at spaces, so long words get some; else the whole text would shrink to fit them.
    /// </summary>
    public void Show(string text) => Text = LongWord.Replace(text, "$0 ");
}
