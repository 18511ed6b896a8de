namespace Brevane.Look;

/// <summary>A picture and a number beside it, centred together: a price, a prize or a balance.</summary>
public sealed class Amount : RowLayout
{
    /// <param name="picture">A coin unless given.</param>
    public Amount(TextStyle style, Drawing? picture = null, float maxTextWidth = float.PositiveInfinity)
    {
        var side = style.Size * 1.1f;
        Place = Place.Sized(0, side);
        Spacing = style.Size * 0.26f;
        Picture = Add(new Picture(picture ?? Art.Coin) { Place = Place.Sized(side, side) });
        Label = Add(new Label(style) { Place = Place.Tall(0), Fit = TextFit.GrowWidth, MaxWidth = maxTextWidth });
    }

    public Picture Picture { get; }

    public Label Label { get; }
}
