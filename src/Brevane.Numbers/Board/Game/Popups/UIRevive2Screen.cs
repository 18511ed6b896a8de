namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>The second revive: one use of the hammer, paid for like any other.</summary>
public sealed partial class UIRevive2Screen : VideoOfferPopup<UIRevive2Screen>
{
    private const float CloseDelay = 2;

    /// <param name="onClose">Ends the game.</param>
    /// <param name="onWatchAd">Revives it, just before the hammer begins to wait for its block.</param>
    public void Show(FieldController field, Action? onClose, Action? onWatchAd, bool animated = true, bool force = false)
    {
        if (!BeginOffer(onClose, onWatchAd, force))
            return;

        _closeButtonPanel.Conceal();
        _closeButtonPanel.Reveal(CloseDelay);
        Show(animated, force);
    }
}
