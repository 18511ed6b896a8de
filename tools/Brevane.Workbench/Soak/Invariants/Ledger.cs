using Brevane.AppEvents;
using Brevane.IAP;
using Brevane.Numbers;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.LuckyWheel;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Workbench;

/// <summary>
/// A second set of books, kept across restarts. The player owns what was granted less what was spent; every grant has
/// a cause, every product arrives whole, and every booster is paid for once. What a write stores are books that have
/// come out even, never a payment without what it bought, and a killed game comes back to the books of its last write.
/// </summary>
internal sealed class Ledger
{
    private static readonly EInventoryItem[] Kinds =
        [COINS, LUCKY_WHEEL_SPIN, BOOSTER_HAMMER, BOOSTER_SWAP, BOOSTER_X2, BOOSTER_REVERT];

    private Dictionary<EInventoryItem, int> _owned = [];
    private Books _committed = new([], 0, false);

    /// <summary>What the writes stored that the books haven't come to yet, oldest first.</summary>
    private readonly Queue<Dictionary<EInventoryItem, int>> _writes = [];
    private Page _page = new();
    private int _purchasesOwed;

    /// <summary>First blocks chosen to be paid for as their popup goes.</summary>
    private int _startsOwed;
    private bool _isPrizeOwed;
    private bool _hasWatchedVideo;

    /// <summary>Follows a game that has just been launched.</summary>
    public void Listen(HeadlessGame game)
    {
        (_page, _isPrizeOwed, _hasWatchedVideo, _startsOwed) = (new(), false, false, 0);
        _writes.Clear();
        _committed = TakeBooks();
        game.onCommit += () => Commit(game);
        AppEventsController.onHappenedGlobalAction += OnAppEvent;
        InventoryController.Instance.onChangeInventoryItemCount += OnCountChanged;
        InAppPurchasesManager.Instance.onPurchaseSucceed += (item, _) => OnDelivery(item);
        game.Ads.RewardedVideos.onRewarded += () => _hasWatchedVideo = true;
        Button.onAnyClick += OnClick;
    }

    /// <summary>Goes back to the books as they stood at the last commit, which is what a killed game keeps.</summary>
    public void ForgetUncommitted()
    {
        (_owned, _purchasesOwed, _isPrizeOwed) = (new(_committed.Owned), _committed.PurchasesOwed, _committed.IsPrizeOwed);
        _page = new();
        _writes.Clear();
    }

    public void StopListening()
    {
        AppEventsController.onHappenedGlobalAction -= OnAppEvent;
        InventoryController.Instance.onChangeInventoryItemCount -= OnCountChanged;
    }

    /// <summary>Accounts for everything that has changed since the last call.</summary>
    public void ClosePage()
    {
        if (_writes.TryPeek(out var stored))
        {
            throw new SoakFailure(
                $"A write stored {Describe(stored)}, which the books never came to: they have {Describe(_owned)}.");
        }

        Settle();
        _isPrizeOwed |= _page.Settled.Contains((LUCKY_WHEEL_SPIN, -1));
        foreach (var (item, count) in _page.Settled)
        {
            if (count > 0 && !TakeCause(item, count))
                throw new SoakFailure($"Nothing explains a grant of {count} {item}.");
        }

        _page = new();
    }

    public void CheckBalances(HeadlessGame game)
    {
        // Until the game has loaded, a new player's starting balance isn't settled.
        if (Scenes.Active is not MainScene)
            return;

        _isPrizeOwed = _isPrizeOwed && UILuckyWheelScreen.Loaded is { IsRotating: true };
        _owned.TryAdd(COINS, game.Coins);
        foreach (var item in Kinds)
        {
            var (actual, expected) = (item == COINS ? game.Coins : game.Owned(item), _owned.GetValueOrDefault(item));
            if (actual != expected || actual < 0)
                throw new SoakFailure($"The player has {actual} {item}, but grants and spending leave {expected}.");
        }
    }

    private bool TakeCause(EInventoryItem item, int count)
    {
        var isFreeSpin = (item, count, _owned[item]) is (LUCKY_WHEEL_SPIN, 1, 1);
        if (isFreeSpin || _page.Earnings-- > 0)
            return true;

        var isPrize = _isPrizeOwed;
        _isPrizeOwed = false;
        return isPrize;
    }

    private static string Describe(Dictionary<EInventoryItem, int> owned) =>
        string.Join(", ", owned.Where(entry => entry.Value != 0).Select(entry => $"{entry.Value} {entry.Key}"));

    /// <summary>
    /// Checks that the payments and products since the last write have come out even, so that a write may fall here.
    /// Grants wait for the end of the frame, since their causes may be told later.
    /// </summary>
    private void Settle()
    {
        var payments = _page.Changes.Count(change => change is { Count: < 0, Item: not LUCKY_WHEEL_SPIN });
        var startPayments = payments - _page.BoostersUsed;
        if (startPayments < 0 || startPayments > _startsOwed)
            throw new SoakFailure($"Boosters used: {_page.BoostersUsed}, but payments made: {payments}.");

        // A first block is paid for when its popup has gone, and not at all once it has gone without payment.
        _startsOwed = UIStartFromScreen.Loaded is { ScreenState: > EScreenState.CLOSE } ? _startsOwed - startPayments : 0;

        foreach (var bought in _page.Bought)
        {
            if (!_page.Changes.Remove(bought))
                throw new SoakFailure($"A product came without its {bought.Count} {bought.Item}.");
        }

        _page.Settled.AddRange(_page.Changes);
        _page.Changes.Clear();
        _page.Bought.Clear();
        _page.BoostersUsed = 0;
    }

    // A write stores what the game holds in memory, which its events may not have told yet; it falls where the books
    // come to it. Until the game has loaded, what it holds isn't settled, and the books stand as they are.
    private void Commit(HeadlessGame game)
    {
        if (Scenes.Active is not MainScene)
        {
            _committed = TakeBooks();
            return;
        }

        _writes.Enqueue(Kinds.ToDictionary(item => item, item => item == COINS ? game.Coins : game.Owned(item)));
        FallWrites();
    }

    /// <summary>Settles the books at each write that they have come to, and keeps them as what a kill leaves.</summary>
    private void FallWrites()
    {
        while (_writes.TryPeek(out var stored) && Agrees(stored))
        {
            _writes.Dequeue();
            Settle();
            _committed = TakeBooks();
        }

        // Until the books have taken a new player's starting balance, they can't tell a write's coins.
        bool Agrees(Dictionary<EInventoryItem, int> stored) =>
            stored.All(entry => entry.Value == (_owned.TryGetValue(entry.Key, out var count) ? count : entry.Value));
    }

    private Books TakeBooks() => new(new(_owned), _purchasesOwed, _isPrizeOwed);

    private void Enter(EInventoryItem item, int change)
    {
        _owned[item] = _owned.GetValueOrDefault(item) + change;
        _page.Changes.Add((item, change));
        FallWrites();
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
                _page.BoostersUsed++;
                break;
            case (EAppEvent.GAME_NEW_MAX_MERGE, _):
                _page.Earnings++;
                break;
            case (EAppEvent.ADS_REWARDED_SHOWN, _) when _hasWatchedVideo:
                _hasWatchedVideo = false;
                _page.Earnings++;
                break;
        }
    }

    private void OnCountChanged(EInventoryItem item, int count) => Enter(item, count - _owned.GetValueOrDefault(item));

    private void OnDelivery(EInAppPurchaseItem item)
    {
        if (InAppPurchasesManager.Instance.IsRestoration(item))
            return;

        if (_purchasesOwed-- == 0)
            throw new SoakFailure($"{item} was delivered without a payment.");

        var catalogue = ShopDataConfigs.Required;
        var contents =
            catalogue.GetStoreItemById(item)?.GetRewards().Select(entry => (entry.EntityType, entry.EntityCount))
            ?? catalogue.GetSubscriptionItemByItemId(item)?.OnceRewards.Select(entry => (entry.Item, entry.Count));
        _page.Bought.AddRange(contents?.Where(entry => entry is (not NO_ADS, > 0)) ?? []);
    }

    private void OnClick(Button button)
    {
        if (button.Name == "Buy" && button.FindAbove<StoreSheet>() is not null)
            _purchasesOwed++;
        else if (button.Name == "Play" && button.FindAbove<UIStartFromScreen>() is not null)
            _startsOwed++;
    }

    /// <summary>What the player owns, and what is owed to them.</summary>
    private sealed record Books(Dictionary<EInventoryItem, int> Owned, int PurchasesOwed, bool IsPrizeOwed);

    /// <summary>What has happened in one frame.</summary>
    private sealed class Page
    {
        public List<(EInventoryItem Item, int Count)> Changes { get; } = [];

        public List<(EInventoryItem Item, int Count)> Bought { get; } = [];

        public int BoostersUsed { get; set; }

        /// <summary>The changes up to the last write, whose payments and products have come out even.</summary>
        public List<(EInventoryItem Item, int Count)> Settled { get; } = [];

        /// <summary>New highest blocks and watched videos, each good for one grant.</summary>
        public int Earnings { get; set; }
    }
}
