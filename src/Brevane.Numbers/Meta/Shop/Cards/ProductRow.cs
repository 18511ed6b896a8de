/*
 * Lays out a wide shop button on its Top layer with a picture on the left, two texts in the middle
 * and a price pill on the right, and exposes the pill's label so that its owner can fill in the
 * price.
 */
namespace Brevane.Numbers.Screens.Shop;

/// <summary>A card as wide as a dialog: a picture, a name over a line about it, and a price.</summary>
public sealed class ProductRow : SlabButton
{
    private const float TextWidth = 400;
    /// <summary>
    /// 184 + 400 / 2 = 384, so both texts start at 184. The picture, 124 wide around 94, ends at
    /// 156, which leaves a gap of 28.
    /// </summary>
    private const float TextMiddle = 184 + TextWidth / 2;

    public ProductRow(Drawing picture, string titleTerm, string noteTerm, Color priceColor)
        : base(Theme.Raised, Theme.CardRadius)
    {
        Place = Place.Sized(Dialog.RowWidth, 220);
        var pill = new PricePill(priceColor) { Place = Place.Right(226, 84, x: 133) };
        Price = pill.Label;
        Top.Add(
            new Picture(picture) { Place = Place.Left(124, 124, x: 94) },
            new Label(TextStyle.Strong, titleTerm)
            {
                Place = Place.Left(TextWidth, 60, TextMiddle, y: 48),
                Alignment = TextAlignment.Left,
            },
            new Label(TextStyle.Caption with { Size = 36 }, noteTerm)
            {
                Place = Place.Left(TextWidth, 100, TextMiddle, y: -30),
                Alignment = TextAlignment.Left,
                Fit = TextFit.Wrap,
            },
            pill);
    }

    public Label Price { get; }

    public static ProductRow NoAds() => new(Art.NoAds, "PRODUCT_NoAds", "SHOP_NoAds_Note", Theme.Go);
}
