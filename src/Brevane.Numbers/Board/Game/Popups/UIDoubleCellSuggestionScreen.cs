/*
 * Runs the offer to turn a block into the next one up for coins. Show fills in the cells and
 * stores the callbacks; the hooks around it pulse the buy button and let the decline link grow in
 * after a configured delay. Buying runs onDouble, takes the coins and hides the popup, and hiding
 * runs onClose.
 */
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Shop;
using Brevane.RemoteConfigs;
using Brevane.Rewards;

namespace Brevane.Screens.Game;

/// <summary>Offers to double a block for coins.</summary>
public sealed partial class UIDoubleCellSuggestionScreen : IResourcesPopupScreen<UIDoubleCellSuggestionScreen>
{
    private readonly int _doublePrice = GamePrices.Read().DoublePrice;
    private Action? _onDouble;
    private Action? _onClose;
    private Tween? _doubleButtonTween;

    /// <param name="onClose">Runs however the popup is left, also after <paramref name="onDouble"/>.</param>
    public void Show(int pow, Action? onDouble = null, Action? onClose = null)
    {
        _cell.SetNumber(pow);
        // Capped at the highest block: when pow is MaxNumPow, both cells show the same number.
        _doubledCell.SetNumber(Math.Min(pow + 1, BaseFieldCellData.MaxNumPow));
        _textCellParam.SetParameter("pow", NumberData.Dict.GetValueOrDefault(pow, "1024"));
        (_onDouble, _onClose) = (onDouble, onClose);
        Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _buyDoubleButton.onClick += WhileOpen(OnBuyDoubleCell);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _doubleButtonTween = _buyDoubleButton.StartPulse();
        _cancelButton.Conceal();
    }

    protected override void OnAfterShow() =>
        _cancelButton.Reveal(RemoteConfigValues.GetFloat(ERemoteConfigKey.double_screen_close_delay));

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        _doubleButtonTween?.Kill();
        // Cleared once it has run, so that one Show calls it at most once.
        _onClose?.Invoke();
        _onClose = null;
    }

    private void OnBuyDoubleCell()
    {
        var player = PlayerDataController.Instance.Data;
        if (!player.EnoughCoinsFor(_doublePrice))
        {
            // The popup is not hidden and neither callback runs, so the player can press again
            // after getting coins.
            UIShopScreen.Instance.Show();
            return;
        }

        // The price and the doubled block are stored in one write, with the end of the move that the block starts.
        using var hold = Preferences.Hold("doubled block");
        // Doubling comes before paying: if the callback throws, no coins are taken.
        _onDouble?.Invoke();
        player.DecCoins(_doublePrice, update: true, animated: true, ERewardsReason.DOUBLE_SCREEN);
        Hide();
    }
}
