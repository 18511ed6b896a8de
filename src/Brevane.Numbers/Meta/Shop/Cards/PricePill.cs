namespace Brevane.Numbers.Screens.Shop;

/// <summary>The bright part of a card that says what a tap on the card costs.</summary>
public sealed class PricePill : Shape
{
    public PricePill(Color color, float textSize = 42) : base(color, radius: 26) =>
        Label = Add(new Label(TextStyle.Strong with { Size = textSize })
        {
            Place = Place.Fill(16, 0, 16, 0),
            Color = Theme.TextOn(color),
        });

    public Label Label { get; }
}
