/*
 * Offers coins for a rewarded video instead of running a field booster. A tap passes through
 * UseItem, which reports success at once, to OnUseItem, which starts the video; the coins are
 * added only when OnVideoFinished hears that it was shown. Ad events, game events and a timer
 * refresh the button's paleness. Separately, a change of balance restarts a routine that shakes
 * the button while the player is short of coins.
 */
using Brevane.Ads;
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Pays coins for a video. It is pale while none is ready, and shakes for a player who is broke.</summary>
public sealed class UIAdsRewardedBoosterButton()
    : UIBaseGameButton(EInventoryItem.BOOSTER_ADS_FOR_COINS, new BarSlab(Icons.Video, Theme.Video))
{
    private const float NotReadyAlpha = 0.5f;
    private const float ReadinessInterval = 3;
    private const int ShakeBelowCoins = 25;
    private const float ShakeInterval = 7;

    /// <summary>
    /// Starts at 1, so the first check comes sooner than the later ones, which are 3 apart.
    /// </summary>
    private float _timer = 1;
    private Tween? _shakeTweener;
    private Routine? _shakeCoroutine;

    private static bool IsShortOfCoins => !PlayerDataController.Instance.Data.EnoughCoinsFor(ShakeBelowCoins);

    protected override void OnCreated()
    {
        base.OnCreated();
        AdsController.onAdLoaded += OnAdLoaded;
        PlayerDataController.Instance.Data.onChangeCoins += OnChangeCoins;
    }

    protected override void OnFrame()
    {
        _timer -= Time.Delta;
        if (_timer >= 0)
            return;

        _timer = ReadinessInterval;
        CheckReadiness();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AdsController.onAdLoaded -= OnAdLoaded;
        // Instance is touched only while the controller still exists.
        if (PlayerDataController.HasInstance)
            PlayerDataController.Instance.Data.onChangeCoins -= OnChangeCoins;
    }

    protected override void OnAppEventHandler(EAppEvent action, object? data)
    {
        base.OnAppEventHandler(action, data);
        if (action is EAppEvent.ADS_REWARDED_SHOWN or EAppEvent.GAME_FIELD_INIT or EAppEvent.GAME_FIELD_LOAD)
            CheckReadiness();
    }

    /// <summary>
    /// Paleness doesn't block a tap; whether a video can start is settled in OnUseItem.
    /// </summary>
    protected override bool IsActivate() => true;

    /// <summary>
    /// This is a reward and not a price: the label shows it with a plus, and OnVideoFinished adds
    /// it to the balance.
    /// </summary>
    protected override int GetCoins() => RemoteConfigValues.GetInt(ERemoteConfigKey.ads_coins_for_rewarded_video);

    protected override void UpdateButtonInfo() => CoinsPanel.Label.Text = $"+{GetCoins()}";

    protected override void UseItem(Action<bool> onComplete) => onComplete(true);

    protected override void OnUseItem()
    {
        if (!AdsController.ShowRewardedVideo(EAdsPlacement.rewarded_booster, OnVideoFinished))
            Log.Warning("UIAdsRewardedBoosterButton -> Rewarded video is not ready");
    }

    private void OnVideoFinished(EAdsShownResult result)
    {
        if (result != EAdsShownResult.Shown)
            return;

        RewardsController.AddReward(EInventoryItem.COINS, GetCoins(), updateCoins: true, ERewardsReason.ADS_REWARDED);
    }

    private void OnAdLoaded(EAdsType type)
    {
        if (type == EAdsType.REWARDED_VIDEO)
            CheckReadiness();
    }

    // Every change of the balance starts the wait anew.
    private void OnChangeCoins(int coins, bool update, bool animated)
    {
        // Stopping the old routine keeps two from shaking the button together, and ends the
        // shaking when the new balance is enough.
        RoutineExecutor.Stop(_shakeCoroutine);
        if (IsShortOfCoins)
            _shakeCoroutine = RoutineExecutor.LocalExecute(ShakeCoroutine(), this);
    }

    private void CheckReadiness() => Button.Alpha = AdsController.IsReadyRewardedAd() ? 1 : NotReadyAlpha;

    private IEnumerator<Wait> ShakeCoroutine()
    {
        yield return Wait.Seconds(ShakeInterval);
        while (IsShortOfCoins)
        {
            // The previous punch is finished before the next one starts, so the two never turn the
            // button at once.
            _shakeTweener?.Kill(complete: true);
            _shakeTweener = Button.PunchRotation(degrees: 25, duration: 1);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
