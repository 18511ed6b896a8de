namespace Brevane.IAP;

/// <summary>How long one payment for a plan lasts.</summary>
public enum ESubscriptionPeriod : byte
{
    NONE = 0,
    DAY = 1,
    WEEK = 2,
    MONTH = 3,
    HALF_YEAR = 4,
    YEAR = 5,
}
