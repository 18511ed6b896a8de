namespace Brevane.Look;

/// <summary>A small disc with a count, on the top right corner of its parent.</summary>
public sealed class Badge : Shape
{
    public Badge(Color color) : base(color, Round)
    {
        Place = Place.TopRight(56, 56, x: 10, down: 10);
        Label = Add(new Label(TextStyle.Tag) { Place = Place.Fill(6), Color = Theme.TextOn(color) });
    }

    public Label Label { get; }
}
