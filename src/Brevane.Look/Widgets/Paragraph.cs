namespace Brevane.Look;

/// <summary>Centred text that wraps across a dialog and takes the height it needs.</summary>
public sealed class Paragraph : Label
{
    /// <param name="term">None for a text that code fills in.</param>
    /// <param name="style">The body style unless given.</param>
    public Paragraph(string? term = null, TextStyle? style = null) : base(style ?? TextStyle.Body, term)
    {
        Place = Place.Wide(0, margin: Dialog.Margin + 16);
        Fit = TextFit.GrowHeight;
    }
}
