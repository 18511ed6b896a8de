namespace Brevane.IAP;

/// <summary>What the store sells. A member's name is its product id, and its number's range tells its kind.</summary>
public enum EInAppPurchaseItem
{
    NONE = 0,

    R_NO_ADS1 = 11,
    R_NO_ADS_OFFER1 = 12,
    R_NO_ADS2 = 13,

    C_COINS_T1 = 101,
    C_COINS_T2 = 102,
    C_COINS_T3 = 103,
    C_COINS_T4 = 104,
    C_COINS_T5 = 105,

    S_SUBS_WEEK_T1 = 1001,
    S_SUBS_MONTH_T1 = 1011,
    S_SUBS_YEAR_T1 = 1021,
    S_SUBS3_1M_1 = 1101,
    S_SUBS3_6M_1 = 1111,
    S_SUBS3_12M_1 = 1121,
    S_SUBS1_1M_2 = 1201,

    C_OFFER_BEGINNER = 2001,
    C_OFFER_SPECIAL = 2011,
    C_OFFER_EVENT = 2021,
}
