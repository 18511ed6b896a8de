namespace Brevane.IAP;

/// <summary>The kinds of the store's items.</summary>
public static class InAppItemExtension
{
    private const string Soft = "soft";
    private const string Subs = "subs";
    private const string NoAds = "noads";
    private const string Offer = "offer";

    /// <summary>The item's kind, as analytics names it.</summary>
    public static string GetStringType(this EInAppPurchaseItem item) => (int)item switch
    {
        > 100 and < 1000 => Soft,
        > 1000 and < 2000 => Subs,
        > 10 and < 100 => NoAds,
        > 2000 and < 3000 => Offer,
        _ => "none",
    };

    public static bool IsNoAds(this EInAppPurchaseItem item) => item.GetStringType() == NoAds;

    /// <summary>Coin packs and offers are delivered once for each payment, and never restored.</summary>
    public static bool IsConsumable(this EInAppPurchaseItem item) => item.GetStringType() is Soft or Offer;
}
