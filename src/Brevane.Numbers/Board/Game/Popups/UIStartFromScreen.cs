using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Shop;
using Brevane.Rewards;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>Offers a new game's first block, for coins if it is a big one. Closing takes the first option.</summary>
public sealed partial class UIStartFromScreen : IResourcesPopupScreen<UIStartFromScreen>
{
    private UIStartOptionItem _currentSelected;
    private Action<int>? _onClose;

    /// <param name="onClose">Is given the chosen exponent once the popup has hidden.</param>
    public void Show(Action<int>? onClose, bool animated = true, bool force = false)
    {
        _onClose = onClose;
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _playButton.onClick += WhileOpen(OnPlayClick);
        foreach (var option in _options)
            option.OnSelect += item => WhileOpen(() => OnSelect(item))();
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        OnSelect(_options[0]);
    }

    // The block is paid for where it is taken, so that its price and the game it starts are stored in one write.
    protected override void OnAfterHide()
    {
        var onClose = ShowEvent && IsActiveInScene ? _onClose : null;
        base.OnAfterHide();
        _onClose = null;
        if (onClose is null)
            return;

        using var hold = Preferences.Hold("first block");
        var player = PlayerDataController.Instance.Data;
        var price = _currentSelected.Price;
        if (price > 0 && !player.EnoughCoinsFor(price))
            _currentSelected = _options[0];
        else if (price > 0)
            player.DecCoins(price, update: true, animated: true, ERewardsReason.START_FROM);

        onClose(_currentSelected.NumberPow);
    }

    protected override void OnCloseClick()
    {
        if (IsOpen)
            _currentSelected = _options[0];

        base.OnCloseClick();
    }

    private void OnSelect(UIStartOptionItem item)
    {
        _currentSelected = item;
        foreach (var option in _options)
            option.SetSelection(option == item);
    }

    private void OnPlayClick()
    {
        var player = PlayerDataController.Instance.Data;
        if (!player.EnoughCoinsFor(_currentSelected.Price))
        {
            UIShopScreen.Instance.Show();
            return;
        }

        Hide();
    }
}
