namespace Brevane.Ads;

/// <summary>The kinds of advertisement.</summary>
public enum EAdsType
{
    INTERSTITIAL = 3,
    BANNER = 8,
    REWARDED_VIDEO = 128,
}
