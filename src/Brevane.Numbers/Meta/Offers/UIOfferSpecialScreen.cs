/*
 * Sells the special offer through the shared offer base. Coins get a row of their own, and the
 * four boosters share a taller one, 230 against 150.
 */
using Brevane.IAP;
using Brevane.Screens;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>A chest of coins and boosters.</summary>
public sealed class UIOfferSpecialScreen : UIBaseOfferScreen<UIOfferSpecialScreen>
{
    public UIOfferSpecialScreen() : base(
        EInAppPurchaseItem.C_OFFER_SPECIAL,
        EScreenId.OFFER_SPECIAL,
        "PRODUCT_SpecialOffer",
        new Showcase(OfferArt.Plum, OfferArt.Rays, Art.Chest)) =>
        Contents.Add(
            Tiles(height: 150, COINS),
            Tiles(height: 230, BOOSTER_HAMMER, BOOSTER_SWAP, BOOSTER_X2, BOOSTER_REVERT));
}
