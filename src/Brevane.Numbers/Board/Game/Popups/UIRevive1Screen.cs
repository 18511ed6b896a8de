using Brevane.Ads;
using Brevane.Extensions;
using Brevane.Sounds;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The first revive: ten seconds to choose a video that clears part of the board.</summary>
public sealed partial class UIRevive1Screen : ChoicePopup<UIRevive1Screen>
{
    private const int ReviveSeconds = 10;
    private const float CloseDelay = 2;

    private Tween? _countdownSeq;
    private Routine? _tickCoroutine;

    /// <param name="onClose">Ends the game.</param>
    /// <param name="onWatchAd">Revives it.</param>
    public void Show(Action? onClose, Action? onWatchAd, bool animated = true, bool force = false)
    {
        if (!BeginOffer(onClose, onWatchAd, force))
            return;

        _countdownSeq.SafeKill();
        _filledImage.Amount = 1;
        _secondsText.SetNumber(ReviveSeconds);
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _watchAdsButton.onClick += WhileOpen(OnWatchAdClick);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _closeButtonPanel.Conceal();
    }

    // The way out has a tween of its own: stopping the countdown early must not leave the player without one.
    protected override void OnAfterShow()
    {
        _countdownSeq = _filledImage.FillTo(0, ReviveSeconds).WithEase(Ease.Linear).OnComplete(OnCloseClick);
        _closeButtonPanel.Reveal(CloseDelay);
        _tickCoroutine?.Stop();
        _tickCoroutine = StartRoutine(TickCoroutine());
    }

    protected override void OnBeforeHide()
    {
        _countdownSeq.SafeKill();
        base.OnBeforeHide();
        _tickCoroutine?.Stop();
    }

    private IEnumerator<Wait> TickCoroutine()
    {
        for (var left = ReviveSeconds - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            SoundManager.Instance?.PlaySound(ESound.revive_tick);
            _secondsText.SetNumber(left);
        }
    }

    private void OnWatchAdClick()
    {
        _countdownSeq.SafeKill();
        WatchAd(EAdsPlacement.rewarded_revive1);
    }
}
