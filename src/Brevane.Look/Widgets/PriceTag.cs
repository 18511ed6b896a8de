namespace Brevane.Look;

/// <summary>A dark pill with a coin and a number.</summary>
public sealed class PriceTag : Shape
{
    public PriceTag(float width = 152) : base(Theme.Well, Round)
    {
        Place = Place.Sized(width, 56);
        Label = Add(new Amount(TextStyle.Tag, maxTextWidth: width - 68)).Label;
    }

    public Label Label { get; }
}
