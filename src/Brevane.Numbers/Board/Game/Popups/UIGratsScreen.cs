/*
 * Presents a new highest block and its reward, and passes the player's choice to the callbacks
 * held by ChoicePopup. Watching the video to its end runs onWatchAd, and anything else runs
 * onClose. No coins are paid or tripled here; the callbacks have to do that.
 */
using Brevane.Ads;
using Brevane.Numbers.Data;
using Brevane.Sounds;

namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>Congratulates on a new highest block, and offers to triple its coins for a video.</summary>
public sealed partial class UIGratsScreen : ChoicePopup<UIGratsScreen>
{
    private const float DeclineDelay = 2;

    private Tween? _x3Tween;

    public void Show(
        int numPow, Action? onClose = null, Action? onWatchAd = null, bool animated = true, bool force = false)
    {
        // Returning before anything is written leaves a running show with its own numbers as well
        // as its callbacks.
        if (!BeginOffer(onClose, onWatchAd, force))
            return;

        _rewardText.Text = $"+{GameDataController.Instance.GemsRewardForNewCell(numPow)}";
        _newNumberCell.SetNumber(numPow);
        _previousCell.SetNumber(numPow - 1);
        // At MaxNumPow there is no next goal, so the panel goes; one below it, the panel shows
        // MaxNumPow.
        _nextCellPanel.Active = numPow < BaseFieldCellData.MaxNumPow;
        if (_nextCellPanel.Active)
            _nextCell.SetNumber(numPow + 1);

        SoundManager.Instance?.PlaySound(ESound.game_won);
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _watchAdsButton.onClick += WhileOpen(() => WatchAd(EAdsPlacement.rewarded_grats));
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _noPanel.Conceal();
        _x3Tween = _watchAdsButton.StartPulse();
        _confetti.Throw();
    }

    /// <summary>
    /// With no video ready there is nothing to weigh up, so the way out starts to grow at once.
    /// </summary>
    protected override void OnAfterShow() => _noPanel.Reveal(AdsController.IsReadyRewardedAd() ? DeclineDelay : 0);

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        _x3Tween?.Kill();
    }
}
