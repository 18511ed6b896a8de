/*
 * Translates the end of an interstitial into a result for the adapter and loads the next ad,
 * whether the last one was closed or failed to display.
 */
using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>The interstitial unit. An ad that reached the screen counts as shown.</summary>
public sealed class InterApplovinMAXAdsItem(IFullScreenAds ads, string adUnitId) : BaseFullScreenAdsItem(ads, adUnitId)
{
    public override EAdsType AdsType => EAdsType.INTERSTITIAL;

    protected override string LoadError => "OnInterstitialFailedEvent";

    protected override void OnDisplayFailed(int errorCode)
    {
        OnAdShowResult(EAdsShownResult.Failed);
        AdsController.Log($"InterApplovinMAXAdsItem InterstitialFailedToDisplayEvent {errorCode}");
        Load();
    }

    protected override void OnHidden()
    {
        // The result goes out before the closed event, with the next load requested in between.
        OnAdShowResult(EAdsShownResult.Shown);
        Load();
        OnAdDidClose();
    }
}
