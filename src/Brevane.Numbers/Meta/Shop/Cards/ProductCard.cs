namespace Brevane.Numbers.Screens.Shop;

/// <summary>An upright card of the shop: an amount of coins over a picture over a price.</summary>
public sealed class ProductCard : SlabButton
{
    public const float Width = 266;
    public const float Height = 430;

    public ProductCard(Drawing picture, Color priceColor) : base(Theme.Raised, Theme.CardRadius)
    {
        Place = Place.Sized(Width, Height);
        Coins = Top.Add(new Amount(TextStyle.Strong with { Color = Theme.Gold }, maxTextWidth: Width - 96)
        {
            Place = Place.Top(0, 52, down: 56),
        });
        Top.Add(new Picture(picture) { Place = Place.Top(176, 176, down: 198) });
        Price = Top.Add(new PricePill(priceColor) { Place = Place.Standing(84, up: 20, margin: 20) }).Label;
    }

    public Amount Coins { get; }

    public Label Price { get; }
}
