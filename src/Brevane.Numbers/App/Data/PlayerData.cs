using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Extensions;
using Brevane.IAP;
using Brevane.RemoteConfigs;
using Brevane.Rewards;

namespace Brevane.Numbers.Data;

/// <summary>The player's coins, stored at every change, and whether they have paid to be rid of ads.</summary>
public sealed class PlayerData
{
    private static readonly string[] NoAdsProducts =
        [.. Enum.GetValues<EInAppPurchaseItem>().Where(item => item.IsNoAds()).Select(item => item.ToString())];

    private int _coins = ReadCoins();

    /// <summary>Raised with the balance, whether counters show it yet, and whether they count up to it.</summary>
    public event Action<int, bool, bool>? onChangeCoins;

    /// <summary>The balance. Setting it stores it but tells nobody.</summary>
    public int Coins
    {
        get => _coins;
        set
        {
            _coins = value;
            PrefsManager.SetInt(EPrefsKey.player_data_coins, value);
        }
    }

    public bool HasNoAds => BoughtNoAds;

    /// <summary>A restored purchase is not counted under its product, and shows only in the store's flag.</summary>
    public bool BoughtNoAds =>
        PrefsManager.GetBool(EPrefsKey.shop_noads_bought)
        || NoAdsProducts.Any(product => PrefsManager.GetInt(EPrefsKey.shop_iap_item, postfix: product) > 0);

    public bool EnoughCoinsFor(int coins) => Coins >= coins;

    public void SetCoins(int value, bool update = true, bool animated = true)
    {
        Coins = value;
        InvokeUpdateCoins(update, animated);
    }

    public void InvokeUpdateCoins(bool update = true, bool animated = true) =>
        onChangeCoins?.Invoke(Coins, update, animated);

    public void AddCoins(int value, bool update, bool animated, ERewardsReason reason)
    {
        SetCoins(Coins.Plus(value), update, animated);
        AnalyticsController.TrackCoinsIncrease(value, reason);
        AppEventsController.LogAction(EAppEvent.PLAYER_DATA_COINS_ADD, value);
        if (GetSourceEvent(reason) is { } source)
            AppEventsController.LogAction(source, value);
    }

    /// <returns>Whether coins were taken: not when there are too few, or a tester has unlimited coins.</returns>
    public bool DecCoins(int value, bool update, bool animated, ERewardsReason reason)
    {
        if (DevProperties.UnlimCoins || !EnoughCoinsFor(value))
            return false;

        SetCoins(Coins - value, update, animated);
        AnalyticsController.TrackCoinsDecrease(value, reason);
        AppEventsController.LogAction(EAppEvent.PLAYER_DATA_COINS_DEC, value);
        return true;
    }

    /// <summary>Forgets the stored balance and begins again from the starting one.</summary>
    internal void Reset()
    {
        PrefsManager.DeleteKey(EPrefsKey.player_data_coins);
        _coins = ReadCoins();
        InvokeUpdateCoins(animated: false);
    }

    // A debt would swallow what the player earns or buys, and refuse even what is free.
    private static int ReadCoins() => Math.Max(0, PrefsManager.GetInt(
        EPrefsKey.player_data_coins, RemoteConfigValues.GetInt(ERemoteConfigKey.player_coins_start)));

    private static EAppEvent? GetSourceEvent(ERewardsReason reason) => reason switch
    {
        ERewardsReason.GAME_VICTORY or ERewardsReason.GAME_SCORES_COLLECT or ERewardsReason.GAME_LEADERBOARD_REWARD =>
            EAppEvent.PLAYER_DATA_COINS_ADD_BY_GAME,
        ERewardsReason.APP_SHOP_ITEM => EAppEvent.PLAYER_DATA_COINS_ADD_BY_PURCHASE,
        ERewardsReason.ADS_REWARDED => EAppEvent.PLAYER_DATA_COINS_ADD_BY_ADS,
        _ => null,
    };
}
