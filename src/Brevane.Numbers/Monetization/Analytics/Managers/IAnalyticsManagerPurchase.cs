namespace Brevane.Analytics;

/// <summary>A manager that takes the payments addressed to its service.</summary>
public interface IAnalyticsManagerPurchase : IAnalyticsManagerCore
{
    void TrackPayment(EAnalyticsFlags flags, string transactionId, string productId, float price, string currency);
}
