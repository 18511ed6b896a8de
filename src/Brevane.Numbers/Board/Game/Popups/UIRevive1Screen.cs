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
    private int _secondsLeft;

    /// <param name="onClose">Ends the game.</param>
    /// <param name="onWatchAd">Revives it.</param>
    public void Show(Action? onClose, Action? onWatchAd, bool animated = true, bool force = false)
    {
        if (!BeginOffer(onClose, onWatchAd, force))
            return;

        _countdownSeq.SafeKill();
        _filledImage.Amount = 1;
        _secondsText.SetNumber(_secondsLeft = ReviveSeconds);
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
        _countdownSeq = _filledImage.FillTo(0, ReviveSeconds).WithEase(Ease.Linear).OnComplete(OnTimeOut);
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
        while (_secondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            Tick();
        }
    }

    private void Tick()
    {
        SoundManager.Instance?.PlaySound(ESound.revive_tick);
        _secondsText.SetNumber(--_secondsLeft);
    }

    // The ring can run out a few frames ahead of the last tick, which closing would then swallow.
    private void OnTimeOut()
    {
        if (_secondsLeft > 0)
            Tick();

        OnCloseClick();
    }

    private void OnWatchAdClick()
    {
        _countdownSeq.SafeKill();
        WatchAd(EAdsPlacement.rewarded_revive1);
    }
}
