using Brevane.Ads;
using Brevane.Screens;
using Brevane.Screens.Message;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// A popup that the player either takes up or turns down. Whichever comes first settles it: exactly one of its two
/// callbacks runs, once, for each show.
/// </summary>
public abstract class ChoicePopup<T> : IResourcesPopupScreen<T> where T : ChoicePopup<T>
{
    private Action? _onClose;
    private Action? _onWatchAd;
    private bool _isWatching;

    /// <summary>Takes the callbacks for a show that is about to begin.</summary>
    /// <returns>False when the show will be refused; the running one keeps its callbacks then.</returns>
    protected bool BeginOffer(Action? onClose, Action? onWatchAd, bool force)
    {
        if (ScreenState != EScreenState.CLOSE && !force)
            return false;

        (_onClose, _onWatchAd, _isWatching) = (onClose, onWatchAd, false);
        return true;
    }

    protected override void OnCloseClick()
    {
        if (!IsOpen)
            return;

        Hide();
        _onClose?.Invoke();
    }

    protected void Accept()
    {
        if (!IsOpen)
            return;

        _onWatchAd?.Invoke();
        Hide();
    }

    /// <summary>Shows a rewarded video. Watching it to the end accepts the offer; anything else declines it.</summary>
    protected void WatchAd(EAdsPlacement placement)
    {
        if (_isWatching)
            return;

        _isWatching = AdsController.ShowRewardedVideo(placement, result =>
        {
            if (result == EAdsShownResult.Shown)
                Accept();
            else
                OnCloseClick();
        });
        if (!_isWatching)
            UIMessageScreen.Instance.ShowAdsAbsent();
    }
}
