/*
 * Sells the no-ads offer through the shared offer base, listing three ticked promises above a
 * single coin tile, stacked in the order they are added.
 */
using Brevane.IAP;
using Brevane.Screens;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>No more ads, with some coins thrown in.</summary>
public sealed class UIOfferNoadsScreen : UIBaseOfferScreen<UIOfferNoadsScreen>
{
    public UIOfferNoadsScreen() : base(
        EInAppPurchaseItem.R_NO_ADS_OFFER1,
        EScreenId.OFFER_NOADS,
        "PRODUCT_NoAds",
        new Showcase(Theme.Warning.Dimmed(0.78f), OfferArt.Ripples, Art.NoAds)) =>
        Contents.Add(
            Promise("OFFER_NoAds_Banners"),
            Promise("OFFER_NoAds_Breaks"),
            Promise("OFFER_NoAds_Coins"),
            Tiles(height: 150, COINS));

    /// <summary>
    /// The tick hangs outside the label: its centre is 54 left of the label's edge, so it ends 24
    /// short of the text. Shifting the label right by 50 keeps tick and text together roughly
    /// centred.
    /// </summary>
    private static Label Promise(string term) => new(TextStyle.Body, term)
    {
        Place = Place.Center(700, 64, x: 50),
        Alignment = TextAlignment.Left,
        Children = [new Picture(Icons.Check) { Place = Place.Left(60, 60, x: -54), Color = Theme.Go }],
    };
}
