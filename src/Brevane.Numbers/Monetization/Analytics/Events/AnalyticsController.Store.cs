/*
 * Looks up the bought product and reports it through two channels: the bridge takes the payment
 * itself, and Send takes two descriptive events. An unknown product or one without metadata is not
 * reported at all.
 */
using Brevane.IAP;
using static Brevane.Analytics.AnalyticsParameter;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

// Payments.
public sealed partial class AnalyticsController
{
    /// <summary>Reports the payment and then its two events, as far as the store knows the product.</summary>
    public static void TrackPurchaseComplete(EInAppPurchaseItem item, EAnalyticsFlags flags = ALL)
    {
        if (InAppPurchasesManager.GetProductByItemId(item) is not { } product)
        {
            Log.Error($"AnalyticsController -> TrackPayment -> itemId = {item}");
            return;
        }

        if (product.GetMetadata() is not { } metadata)
            return;

        var price = (float)metadata.Price;
        // Without a store product there is no transaction to name, so the payment is left out, but
        // both events below are still sent.
        if (product.GetProduct() is { } storeProduct)
            Bridge?.TrackPayment(storeProduct.TransactionId, product.Id, price, metadata.CurrencyCode, flags);

        AnalyticsParameter[] money = [("currency", metadata.CurrencyCode), ("money", price)];
        // This event is addressed to APPM_AF whatever the caller's flags; they govern the payment
        // and PurchaseComplete.
        Send(payment_succeed, APPM_AF, [.. money, ("inapp_type", item.GetStringType()), ("inapp_id", product.Id)]);
        Send(PurchaseComplete, flags, [GameDay, SessionNumber, .. money]);
    }
}
