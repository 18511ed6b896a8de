/*
 * Shows the player's coins, opens the shop on a click and flies coins to the counter. Injection
 * subscribes to the player's data and sets the present amount without counting. Later changes come
 * through one handler, which passes on those with the update flag.
 */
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

    /// <summary>Sends coins flying from a point of the screen to the counter.</summary>
    public void EmitFlyingEffect(Vector2 screenPos, int count)
    {
        // With the particles out of the active scene, or no UI camera, the effect is skipped. The
        // counter's value does not depend on the flight, so nothing is lost.
        if (_flyParticles.IsActiveInScene && CamerasController.Instance?.GetCamera(ECameraType.UI) is { } camera)
            _flyParticles.ShowFlyAnimation(screenPos, _panelForFly, camera, count);
    }

    public void TestEmitFlyingEffect() => EmitFlyingEffect(new Vector2(0.5f), count: 10);

    protected override void OnCreated()
    {
        base.OnCreated();
        _shopButton.onClick += OnShopButtonClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The subscription is to data that the panel does not own, so it has to be undone here,
        // unless the controller has gone first.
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
