namespace Brevane.Numbers.Screens.Offers;

/// <summary>The coloured window in which an offer shows its picture in front of some scenery.</summary>
public sealed class Showcase : Shape
{
    /// <summary>Scenery is a square as wide as the window, of which the middle half shows.</summary>
    private const float Height = Dialog.RowWidth / 2;

    public Showcase(Color color, Drawing scenery, Drawing subject) : base(color, Theme.CardRadius)
    {
        Place = Place.Sized(Dialog.RowWidth, Height);
        Add(
            new Picture(scenery) { Place = Place.Center(Dialog.RowWidth, Dialog.RowWidth) },
            new Picture(subject) { Place = Place.Center(Height * 0.78f, Height * 0.78f) });
    }
}
