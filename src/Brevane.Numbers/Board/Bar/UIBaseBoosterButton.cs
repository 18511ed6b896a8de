/*
 * Joins a bar button to a field booster and its payment. Each game gets a new booster from
 * CreateBooster, bound to its field. A tap must pass IsActivate, which asks for a means to pay and
 * a booster that can act; then UseItem invokes the booster, and OnUseItem pays once it reports
 * success. Inventory changes refresh both the count and the price, and a new largest merge
 * refreshes the price alone.
 */
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Shop;
using Brevane.Rewards;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Runs a field booster and pays for it once it has acted: with an owned item, or else with coins. It shows how many
/// the player owns or, with none, the price.
/// </summary>
public abstract class UIBaseBoosterButton : UIBaseGameButton
{
    protected UIBaseBoosterButton(EInventoryItem itemId, SlabButton button) : base(itemId, button) =>
        CountPanel = Add(new Badge(Theme.Go));

    protected Badge CountPanel { get; }

    /// <summary>The current game's booster; none before the first game, and for a button that has none.</summary>
    protected BaseFieldBooster? FieldBooster { get; private set; }

    private static PlayerData Wallet => PlayerDataController.Instance.Data;

    public override void OnGameFieldInit(FieldController fieldController)
    {
        FieldBooster = CreateBooster();
        FieldBooster?.SetFieldController(fieldController);
        base.OnGameFieldInit(fieldController);
        // A button without a booster stays visible, since null gives true here.
        Active = FieldBooster?.IsActive() ?? true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InventoryController.Instance.onChangeInventoryItemCount += OnChangeInventoryItemCount;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (InventoryController.HasInstance)
            InventoryController.Instance.onChangeInventoryItemCount -= OnChangeInventoryItemCount;
    }

    protected override void OnAppEventHandler(EAppEvent action, object? data)
    {
        base.OnAppEventHandler(action, data);
        if (action == EAppEvent.GAME_NEW_MAX_MERGE)
            CheckCoinsInfo();
    }

    protected abstract BaseFieldBooster? CreateBooster();

    /// <summary>
    /// Without a booster this is false, so by default a tap ends in OnClickInactiveButton.
    /// </summary>
    protected virtual bool CanBoosterInvoke() => FieldBooster?.CanInvoke() ?? false;

    protected override bool IsActivate() => (IsEnoughCount() || IsEnoughCoins()) && CanBoosterInvoke();

    protected override void UseItem(Action<bool> onComplete) => FieldBooster?.Invoke(onComplete);

    protected override void OnUseItem()
    {
        // Owned items go before coins: with 2 owned, the count falls to 1 and the balance stays as
        // it is.
        if (IsEnoughCount())
            InventoryController.Instance.Decrement(ItemId);
        else
            Wallet.DecCoins(GetCoins(), update: true, animated: true, ERewardsReason.DEFAULT);

        UpdateButtonInfo();
        GameDataController.Instance.Data.IncBoosterUse(ItemId);
        AppEventsController.LogAction(EAppEvent.BOOSTER_USE);
    }

    protected override void OnClickInactiveButton()
    {
        // The booster's refusal comes first, so the shop opens only when the booster could act but
        // the coins fall short. If neither holds, as can happen after a use that reported failure,
        // the tap has no further effect.
        if (!CanBoosterInvoke())
            ShowInactiveMessage();
        else if (!IsEnoughCoins())
            UIShopScreen.Instance.Show();
    }

    protected override int GetCoins() => GameDataController.Instance.GetPriceForBooster(ItemId);

    protected override void UpdateButtonInfo()
    {
        // The count must be checked first, because the price shows exactly when the badge is
        // hidden: 0 owned shows the price, 1 or more the badge.
        CheckCountInfo();
        CoinsPanel.Active = !CountPanel.Active;
        CheckCoinsInfo();
    }

    private int GetCount() => InventoryController.Instance.GetCount(ItemId);

    private bool IsEnoughCount() => GetCount() > 0;

    private bool IsEnoughCoins() => Wallet.EnoughCoinsFor(GetCoins());

    private void CheckCountInfo()
    {
        CountPanel.Active = IsEnoughCount();
        CountPanel.Label.SetNumber(GetCount());
    }

    private void CheckCoinsInfo() => CoinsPanel.Label.SetNumber(GetCoins());

    private void OnChangeInventoryItemCount(EInventoryItem item, int count)
    {
        if (item == ItemId)
            UpdateButtonInfo();
    }
}
