namespace Brevane.Platform;

/// <summary>The reasons that the store gives for a failed purchase.</summary>
public static class PurchaseFailure
{
    /// <summary>The player backed out, which is no error.</summary>
    public const string Cancelled = "PROCESSING_PURCHASE_ABORT";

    public const string ProductUnavailable = "PRODUCT_UNAVAILABLE";
    public const string AnotherPurchaseOpen = "ANOTHER_PURCHASE_OPEN";
    public const string PaymentDeclined = "PAYMENT_DECLINED";

    /// <summary>The payment couldn't be written down, as on a full disk, and so nothing was charged.</summary>
    public const string NotRecorded = "PAYMENT_NOT_RECORDED";
}
