using Brevane.Ads;
using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Rewards;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The popup in which spins are spent on the wheel, and more are waited for or earned with a video.</summary>
public sealed partial class UILuckyWheelScreen : IResourcesPopupScreen<UILuckyWheelScreen>
{
    private const EInventoryItem Spin = EInventoryItem.LUCKY_WHEEL_SPIN;

    private readonly DateTime _luckyWheelItemsTimeParse = Time.Now;
    private LuckyWheelItemsModel? _luckyWheelItems;

    /// <summary>Whether the popup shows a spin.</summary>
    public bool CanSpin => _energyBar.Spins > 0;

    protected override bool VibratesOnClose => true;

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>Grants the free spin if it is due.</summary>
    public static void CheckDailySpin() => FreeSpin.GrantIfDue();

    /// <summary>Makes the free spin due at the next check.</summary>
    public static void ResetDailySpin() => FreeSpin.Reset();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _rotateButton.onClick += WhileIdle(OnRotateClick);
        _playRewardButton.onClick += WhileIdle(OnPlayAdsClick);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        if (!IsOpen)
            AppEventsController.LogAction(EAppEvent.UI_SCREEN_SHOW);

        Unsubscribe();
        CutSpinShort();
        CheckDailySpin();
        SetUpWheel();
        Refresh(animated: false, force: true);
        Inventory.onChangeInventoryItemCount += OnChangeInventoryItemCount;
        AdsController.onAdLoaded += OnAdLoaded;
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        _timerText.StopTimer();
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent)
        {
            Unsubscribe();
            CutSpinShort();
        }

        base.OnAfterHide();
    }

    // A scene that goes away under a spin, as a reload does, must not leave its saves held back.
    protected override void OnDestroyed()
    {
        CutSpinShort();
        base.OnDestroyed();
    }

    // A minimised window plays no frames and may be killed there, so a pause ends the spin as quitting does, and the
    // spin is stored with its prize in the save that the pause makes.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            CutSpinShort();
    }

    protected override void OnCloseClick()
    {
        if (!IsRotating)
            base.OnCloseClick();
    }

    protected override void DrawDevGUIContent()
    {
        using (Gui.Row())
        {
            if (Gui.Button("Add Spin"))
                Inventory.Increment(Spin);

            if (Gui.Button("Rotate") && IsOpen && !IsRotating)
                Rotate(forward: true, SpinTurns);
        }

        GUIExtensions.PrintEnumToggle("Item:", ref _devInventoryItem, width: 2);
    }

    private Action WhileIdle(Action handler) => WhileOpen(() =>
    {
        if (!IsRotating)
            handler();
    });

    private void Unsubscribe()
    {
        Inventory.onChangeInventoryItemCount -= OnChangeInventoryItemCount;
        AdsController.onAdLoaded -= OnAdLoaded;
    }

    // The list is kept through the day on which the popup was made, and with it the tiers that were reached.
    private void SetUpWheel()
    {
        if (_luckyWheelItems is null || Time.Now.Date > _luckyWheelItemsTimeParse.Date)
            _luckyWheelItems = LuckyWheelItemsModel.ReadRemote();

        _wheel.Initialize(_luckyWheelItems ?? new());
    }

    private void Refresh(bool animated = true, bool force = false)
    {
        CheckSpins(animated, force);
        CheckRecoveryState();
        CheckSpinButton();
    }

    private void CheckSpins(bool animated, bool force)
    {
        var spins = Inventory.GetCount(Spin);
        _energyBar.SetMaxSpins(spins, force);
        _energyBar.SetSpins(spins, animated);
    }

    private void CheckRecoveryState()
    {
        _timerText.StopTimer();
        _timerText.Active = !CanSpin;
        _hintText.Active = CanSpin;
        if (CanSpin)
            return;

        FreeSpin.StartRecovery();
        if (FreeSpin.NextTime is var next && next > Time.Now)
            _timerText.StartTimer(next.AddSeconds(1), useUtcTime: false, CheckDailySpin);
    }

    private void CheckSpinButton()
    {
        var isAvailable = IsAvailable();
        _rotateButton.Active = CanSpin || !isAvailable;
        _rotateButton.Interactable = isAvailable;
        _rotateButton.Label.Active = _hintText.Visible = isAvailable;
        _unavailableText.Active = !isAvailable;
        _playRewardButton.Active =
            !_rotateButton.Active && AdsController.IsReadyRewardedAd(EAdsPlacement.rewarded_lucky_wheel);
        _comeBackText.Active = !_rotateButton.Active && !_playRewardButton.Active;
    }

    // A spin that the wheel itself pays shows only when its prize has been presented.
    private void OnChangeInventoryItemCount(EInventoryItem item, int count)
    {
        if (item == Spin && !IsRotating)
            Refresh();
    }

    private void OnAdLoaded(EAdsType type)
    {
        if (!IsRotating)
            CheckSpinButton();
    }

    private void OnPlayAdsClick()
    {
        if (AdsController.ShowRewardedVideo(EAdsPlacement.rewarded_lucky_wheel, OnAdsShown))
            VibrationManager.Play(EVibrationMode.Light);
    }

    private void OnAdsShown(EAdsShownResult result)
    {
        if (result == EAdsShownResult.Shown)
            RewardsController.AddReward(Spin, 1, updateCoins: true, ERewardsReason.ADS_REWARDED);

        CheckSpinButton();
    }
}
