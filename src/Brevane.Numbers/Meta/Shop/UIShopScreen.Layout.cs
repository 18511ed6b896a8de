/*
 * Builds the shop's controls once, in the constructor, and keeps in fields those that the screen's
 * other methods use. The coin packs and the no-ads row are wrapped in product buttons, which raise
 * onClick with their item id; OnFirstFrame connects them to the purchase flow created here. The
 * plans row stays a plain button, because it opens another screen and has no store price.
 */
using Brevane.IAP;
using Brevane.Screens;
using Brevane.Screens.Ads;
using Brevane.Words.Inventory;
using static Brevane.IAP.EInAppPurchaseItem;

namespace Brevane.Numbers.Screens.Shop;

public sealed partial class UIShopScreen
{
    private const float Gap = 23;

    private readonly UIAdsRewardButton _adsButton;
    private readonly UIBaseShopItemButton[] _coinButtons;
    private readonly UIBaseShopItemButton _noAdsButton;
    private readonly ProductRow _openSubscriptionButton;
    private readonly ConfettiBurst _confetti;
    private readonly PurchaseFlow _purchases;

    public UIShopScreen()
    {
        // Built before the dialog, since the grid below spreads this array into its children. With
        // the video card that makes six cells: two rows of three, 3 * 266 + 2 * 23 = 844 wide
        // without padding.
        _coinButtons =
        [
            CoinPack(C_COINS_T1, Art.Coins),
            CoinPack(C_COINS_T2, Art.CoinStack),
            CoinPack(C_COINS_T3, ShopArt.CoinPile),
            CoinPack(C_COINS_T4, Art.CoinBag),
            CoinPack(C_COINS_T5, Art.Chest),
        ];
        // Held in a local because the button needs both the row and the label inside it.
        var noAds = ProductRow.NoAds();
        Panel.Add(new Dialog
        {
            Spacing = Gap,
            Children =
            [
                new DialogHeader("SHOP_Title", Closing(new CloseButton())),
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(ProductCard.Width, ProductCard.Height),
                    Spacing = Gap,
                    Padding = (12, 0),
                    Children = [_adsButton = new UIAdsRewardButton { Name = "Video" }, .. _coinButtons],
                },
                _noAdsButton = new UIBaseShopItemButton(R_NO_ADS1, noAds, noAds.Price),
                _openSubscriptionButton = new ProductRow(Art.Crown, "PLANS_Title", "SHOP_Plans_Note", Theme.Gold)
                {
                    Name = "Plans",
                    Price = { Term = "SHOP_Plans_Button" },
                },
            ],
        });
        _confetti = Panel.Add(new ConfettiBurst());
        _purchases = new PurchaseFlow(EScreenId.SHOP, Panel.Add(new BusyCover()));
    }

    /// <summary>
    /// The card is both the button and the owner of the two labels: the store's price goes to
    /// Price, and the coin count from the configuration goes to Coins.
    /// </summary>
    private static UIShopRewardsItemButton CoinPack(EInAppPurchaseItem item, Drawing picture)
    {
        var card = new ProductCard(picture, Theme.Go);
        return new UIShopRewardsItemButton(item, card, card.Price, EInventoryItem.COINS, card.Coins.Label);
    }
}
