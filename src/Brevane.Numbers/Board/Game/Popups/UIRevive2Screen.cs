namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>The second revive: one use of the hammer, paid for like any other.</summary>
public sealed partial class UIRevive2Screen : ChoicePopup<UIRevive2Screen>
{
    private const float CloseDelay = 2;

    /// <param name="onClose">Ends the game.</param>
    /// <param name="onWatchAd">Revives it, just before the hammer begins to wait for its block.</param>
    public void Show(
        FieldController field, Action? onClose, Action? onWatchAd, bool animated = true, bool force = false)
    {
        if (!BeginOffer(onClose, onWatchAd, force))
            return;

        _hammerButton.OnGameFieldInit(field);
        _closeButtonPanel.Conceal();
        _closeButtonPanel.Reveal(CloseDelay);
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _hammerButton.onUse += Accept;
    }

    // The hammer's button acts by itself, so it is switched off while the popup comes in or leaves.
    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _hammerPanel.Interactable = false;
    }

    protected override void OnAfterShow() => _hammerPanel.Interactable = true;

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        _hammerPanel.Interactable = false;
    }
}
