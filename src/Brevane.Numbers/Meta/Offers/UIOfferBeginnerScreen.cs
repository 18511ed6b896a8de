using Brevane.IAP;
using Brevane.Screens;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>A small pack for a new player who has run low on coins.</summary>
public sealed class UIOfferBeginnerScreen : UIBaseOfferScreen<UIOfferBeginnerScreen>
{
    public UIOfferBeginnerScreen() : base(
        EInAppPurchaseItem.C_OFFER_BEGINNER,
        EScreenId.OFFER_BEGINNER,
        "PRODUCT_BeginnerOffer",
        new Showcase(OfferArt.Meadow, OfferArt.Blocks, Art.Gift)) =>
        Contents.Add(
            new Paragraph("OFFER_Beginner_Note"),
            Tiles(height: 210, COINS, BOOSTER_HAMMER, BOOSTER_SWAP, BOOSTER_X2, BOOSTER_REVERT));
}
