namespace Brevane.Look;

/// <summary>A quiet line of text that can be tapped, such as "No, thanks".</summary>
public class LinkButton : FlatButton
{
    public LinkButton(string term, float width = 560)
    {
        Place = Place.Sized(width, Theme.MinTarget);
        Add(new Label(TextStyle.Body, term) { Color = Theme.MutedText });
    }
}
