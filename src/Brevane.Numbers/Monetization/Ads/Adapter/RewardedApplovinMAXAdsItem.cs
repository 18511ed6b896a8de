using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>The rewarded unit. A video counts as shown only when its reward came before it was closed.</summary>
public sealed class RewardedApplovinMAXAdsItem : BaseFullScreenAdsItem
{
    private bool _sendSuccess;

    public RewardedApplovinMAXAdsItem(IFullScreenAds ads, string adUnitId) : base(ads, adUnitId)
    {
        ads.onDisplayed += () => AdsController.Log("RewardedApplovinMAXAdsItem OnRewardedAdDisplayedEvent");
        ads.onClicked += OnAdDidClick;
        ads.onRewarded += OnRewarded;
    }

    public override EAdsType AdsType => EAdsType.REWARDED_VIDEO;

    protected override string LoadError => "OnRewardedAdFailedEvent";

    public override bool Show()
    {
        // A refused show must not take the reward from a video that is still playing.
        if (CanShow)
            _sendSuccess = false;

        return base.Show();
    }

    protected override void OnDisplayFailed(int errorCode)
    {
        Load();
        OnAdShowResult(EAdsShownResult.Failed);
        AdsController.Log($"RewardedApplovinMAXAdsItem OnRewardedAdFailedToDisplayEvent {errorCode}");
    }

    protected override void OnHidden()
    {
        AdsController.Log("RewardedApplovinMAXAdsItem OnRewardedAdDismissedEvent");
        Load();
        OnAdDidClose();
        OnAdShowResult(_sendSuccess ? EAdsShownResult.Shown : EAdsShownResult.Failed);
    }

    private void OnRewarded()
    {
        AdsController.Log("RewardedApplovinMAXAdsItem OnRewardedAdReceivedRewardEvent");
        _sendSuccess = true;
    }
}
