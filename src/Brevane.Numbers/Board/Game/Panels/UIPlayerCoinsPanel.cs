using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Shop;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The player's coins, and the way to the shop. The menu and the game share the one panel.</summary>
public sealed partial class UIPlayerCoinsPanel : ComponentSingleton<UIPlayerCoinsPanel>
{
    [Inject]
    public void Initialize(PlayerDataController playerDataController)
    {
        playerDataController.Data.onChangeCoins += OnChangeValue;
        SetValue(playerDataController.Data.Coins, animated: false);
    }

    public void SetValue(int coins, bool animated) => _valueText.SetValue(coins, animated);

    protected override void OnCreated()
    {
        base.OnCreated();
        _shopButton.onClick += OnShopButtonClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (PlayerDataController.HasInstance)
            PlayerDataController.Instance.Data.onChangeCoins -= OnChangeValue;
    }

    private static void OnShopButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIShopScreen.Instance.Show();
    }

    private void OnChangeValue(int coins, bool update, bool animated)
    {
        if (update)
            SetValue(coins, animated);
    }
}
