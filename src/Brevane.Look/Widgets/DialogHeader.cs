namespace Brevane.Look;

/// <summary>A dialog's first row: its title, and the close button if it has one.</summary>
public sealed class DialogHeader : SceneObject
{
    /// <param name="term">None for a title that code fills in.</param>
    public DialogHeader(string? term, Button? closeButton = null)
    {
        Place = Place.Wide(104, margin: Dialog.Margin);
        var inset = closeButton is null ? 0 : 110;
        Title = Add(new Label(TextStyle.Title, term) { Place = Place.Fill(inset, 0, inset, 0) });
        if (closeButton is not null)
            Add(closeButton);
    }

    public Label Title { get; }
}
