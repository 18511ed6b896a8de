using Brevane.AppEvents;
using Brevane.IAP;
using Brevane.Numbers;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Platform;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Workbench;

/// <summary>
/// A second set of books, kept across restarts. The player owns what was granted less what was spent; every grant has
/// a cause, and every booster is paid for once.
/// </summary>
internal sealed class Ledger
{
    private static readonly EInventoryItem[] Kinds =
        [COINS, LUCKY_WHEEL_SPIN, BOOSTER_HAMMER, BOOSTER_SWAP, BOOSTER_X2, BOOSTER_REVERT];

    private readonly Dictionary<EInventoryItem, int> _owned = [];

    // What has happened in the running frame.
    private readonly List<(EInventoryItem Item, int Count)> _changes = [];
    private int _boostersUsed;
    private int _otherBills;
    private int _earnings;
    private bool _isDelivering;

    // What the player has paid for or sat through, and may still get.
    private int _spinsOwed;
    private int _purchasesOwed;
    private bool _isVideoOwed;

    private HeadlessGame? _game;

    /// <summary>Follows a game that has just been launched.</summary>
    public void Listen(HeadlessGame game)
    {
        (_game, _isVideoOwed) = (game, false);
        AppEventsController.onHappenedGlobalAction += OnAppEvent;
        InventoryController.Instance.onChangeInventoryItemCount += OnCountChanged;
        InAppPurchasesManager.Instance.onPurchaseSucceed += (item, _) => OnDelivery(item);
        game.Ads.RewardedVideos.onRewarded += () => _isVideoOwed = true;
        Button.onAnyClick += OnClick;
    }

    public void StopListening()
    {
        AppEventsController.onHappenedGlobalAction -= OnAppEvent;
        InventoryController.Instance.onChangeInventoryItemCount -= OnCountChanged;
    }

    public void CloseFrame()
    {
        var payments = _changes.Count(change => change is { Count: < 0, Item: not LUCKY_WHEEL_SPIN });
        if (payments < _boostersUsed || payments > _boostersUsed + _otherBills)
            throw new SoakFailure($"{_boostersUsed} boosters were used in a frame with {payments} payments.");

        _spinsOwed += _changes.Count(change => change is (LUCKY_WHEEL_SPIN, -1));
        foreach (var (item, count) in _changes.Where(change => change.Count > 0))
        {
            if (!Explain(item, count))
                throw new SoakFailure($"Nothing explains a grant of {count} {item}.");
        }

        _changes.Clear();
        (_boostersUsed, _otherBills, _earnings, _isDelivering) = (0, 0, 0, false);
    }

    public void CheckBalances()
    {
        // Until the game has loaded, a new player's starting balance isn't settled.
        if (_game is null || Scenes.Active is not MainScene)
            return;

        _owned.TryAdd(COINS, _game.Coins);
        foreach (var item in Kinds)
        {
            var (actual, expected) = (item == COINS ? _game.Coins : _game.Owned(item), _owned.GetValueOrDefault(item));
            if (actual != expected || actual < 0)
                throw new SoakFailure($"The player has {actual} {item}, but grants and spending leave {expected}.");
        }
    }

    private bool Explain(EInventoryItem item, int count)
    {
        if (_isDelivering || (item == COINS && _earnings-- > 0))
            return true;

        if (_isVideoOwed && item is COINS or LUCKY_WHEEL_SPIN && _game?.Ads.Card is null)
        {
            _isVideoOwed = false;
            return true;
        }

        var isFreeSpin = (item, count, _owned[item]) is (LUCKY_WHEEL_SPIN, 1, 1);
        return isFreeSpin || _spinsOwed-- > 0;
    }

    private void Enter(EInventoryItem item, int change)
    {
        _owned[item] = _owned.GetValueOrDefault(item) + change;
        _changes.Add((item, change));
    }

    private void OnAppEvent(EAppEvent action, object? data)
    {
        switch (action, data)
        {
            case (EAppEvent.PLAYER_DATA_COINS_ADD, int coins):
                Enter(COINS, coins);
                break;
            case (EAppEvent.PLAYER_DATA_COINS_DEC, int coins):
                Enter(COINS, -coins);
                break;
            case (EAppEvent.BOOSTER_USE, _):
                _boostersUsed++;
                break;
            case (EAppEvent.GAME_NEW_MAX_MERGE, _):
                _earnings++;
                break;
        }
    }

    private void OnCountChanged(EInventoryItem item, int count) => Enter(item, count - _owned.GetValueOrDefault(item));

    private void OnDelivery(EInAppPurchaseItem item)
    {
        if (InAppPurchasesManager.Instance.IsRestoration(item))
            return;

        _isDelivering = true;
        if (_purchasesOwed-- == 0)
            throw new SoakFailure($"{item} was delivered without a payment.");
    }

    private void OnClick(Button button)
    {
        if (button.Name == "Buy" && button.FindAbove<StoreSheet>() is not null)
            _purchasesOwed++;
        else if (button.Name == "Play" && button.FindAbove<UIStartFromScreen>() is not null)
            _otherBills++;
    }
}
