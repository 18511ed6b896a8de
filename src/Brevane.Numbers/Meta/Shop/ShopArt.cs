/*
 * Builds one static drawing of six coins, in rows of one, two and three, by flattening the
 * Art.CoinAt results into a single list.
 */
namespace Brevane.Numbers.Screens.Shop;

/// <summary>The shop's own illustrations.</summary>
public static class ShopArt
{
    public static readonly Drawing CoinPile = new(
        Art.Grid,
        [
            .. Art.CoinAt(48, 22, 19),
            .. Art.CoinAt(32, 46, 19), .. Art.CoinAt(64, 46, 19),
            .. Art.CoinAt(18, 70, 18), .. Art.CoinAt(78, 70, 18), .. Art.CoinAt(48, 72, 20),
        ]);
}
