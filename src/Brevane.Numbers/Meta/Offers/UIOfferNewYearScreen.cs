/*
 * Sells the event offer by handing its purchase item, screen id, text term and artwork to the
 * shared offer base, then adding three rows of two item tiles. The tiles name kinds of item only,
 * so no amounts are set here.
 */
using Brevane.IAP;
using Brevane.Screens;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>The largest pack, with some of everything.</summary>
public sealed class UIOfferNewYearScreen : UIBaseOfferScreen<UIOfferNewYearScreen>
{
    public UIOfferNewYearScreen() : base(
        EInAppPurchaseItem.C_OFFER_EVENT,
        EScreenId.OFFER_NEW_YEAR,
        "PRODUCT_EventOffer",
        new Showcase(OfferArt.Frost, OfferArt.Snowfall, OfferArt.Tree)) =>
        Contents.Add(
            Tiles(height: 150, COINS, LUCKY_WHEEL_SPIN),
            Tiles(height: 150, BOOSTER_HAMMER, BOOSTER_SWAP),
            Tiles(height: 150, BOOSTER_X2, BOOSTER_REVERT));
}
