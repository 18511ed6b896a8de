/*
 * Connects the game's ad calls to the platform's ad network. Initialize stores the configuration,
 * listens for readiness and sets the key; Init then starts the network, and its onReady event
 * creates the interstitial, rewarded and banner units. A show looks its unit up by ad type, stores
 * the callback and asks the unit to show. The unit's events come back through the handlers below,
 * which log them, pass them on as adapter events or complete the stored callback.
 */
using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>
/// Starts the ad network, keeps one unit of each ad type, and hands each show's result to whoever asked for it.
/// Until the network is ready there are no units, and nothing can be shown.
/// </summary>
public sealed class ApplovinMAXAdsAdapter : BaseAdsAdapter<ApplovinMAXAdsAdapter>
{
    private const int LoggedKeyLength = 5;

    /// <summary>
    /// Empty until onReady, which is why the lookups below treat a missing unit as an ad that can't
    /// be shown.
    /// </summary>
    private readonly Dictionary<EAdsType, IApplovinMAXAdsItem> _items = [];
    /// <summary>
    /// Holds one waiting callback per ad type; a later one for the same type replaces it.
    /// </summary>
    private readonly Dictionary<EAdsType, Action<EAdsShownResult>> _callbacks = [];
    private AdsConfigs _adsConfigs = new();

    private static IAdNetwork Network => PlatformServices.Current.Ads;

    public override void Initialize(AdsConfigs adsConfigs)
    {
        _adsConfigs = adsConfigs;
        // Removing the handler before adding it keeps a repeated Initialize from subscribing
        // twice, which would create the units twice.
        Network.onReady -= OnInitialize;
        Network.onReady += OnInitialize;

        var key = adsConfigs.GetPlacements().ApplovinMAXSdkKey;
        Network.SetKey(key);

        // The tail of a short key would be all of it.
        var tail = key.Length > LoggedKeyLength ? key[^LoggedKeyLength..] : "";
        AdsController.Log($"ApplovinMaxNetworkAdsAdapter -> CallInitizalize with {tail}");
    }

    /// <summary>
    /// Call it after Initialize, which sets the key and the onReady handler that the start relies
    /// on.
    /// </summary>
    public void Init() => Network.Start();

    /// <summary>
    /// The placement plays no part in the choice: there is one unit per ad type, so all placements
    /// of a type share it.
    /// </summary>
    public override bool CanInterstitial(EAdsPlacement placement) => CanShowAd(EAdsType.INTERSTITIAL);

    public override bool ShowInterstitial(EAdsPlacement placement, Action<EAdsShownResult>? callback) =>
        ShowAd(EAdsType.INTERSTITIAL, callback);

    public override bool CanReward(EAdsPlacement placement) => CanShowAd(EAdsType.REWARDED_VIDEO);

    public override bool ShowReward(EAdsPlacement placement, Action<EAdsShownResult>? callback) =>
        ShowAd(EAdsType.REWARDED_VIDEO, callback);

    public override bool CanBanner(EAdsPlacement placement) => CanShowAd(EAdsType.BANNER);

    public override bool ShowBanner(EAdsPlacement placement) => ShowAd(EAdsType.BANNER, callback: null);

    /// <summary>
    /// Does nothing while there is no banner unit.
    /// </summary>
    public override void HideBanner() =>
        (_items.GetValueOrDefault(EAdsType.BANNER) as BannerApplovinMAXAdsItem)?.HideBanner();

    private void OnInitialize(AdNetworkConfiguration configuration)
    {
        AdsController.Log(
            $"ApplovinMaxNetworkAdsAdapter -> onInitialized ConsentDialogState:{configuration.ConsentDialogState}");
        CreateAdItems();
    }

    private void CreateAdItems()
    {
        var placements = _adsConfigs.GetPlacements();
        AddAdItem(new InterApplovinMAXAdsItem(Network.Interstitials, placements.Interstitial));
        AddAdItem(new RewardedApplovinMAXAdsItem(Network.RewardedVideos, placements.Rewarded));
        AddAdItem(new BannerApplovinMAXAdsItem(Network.Banners, placements.Banner));
    }

    private void AddAdItem(IApplovinMAXAdsItem item)
    {
        // Add throws for a type that is already present, which holds the adapter to one unit per
        // type.
        _items.Add(item.AdsType, item);
        item.onAdLoaded += OnAdDidLoad;
        item.onAdClick += OnAdDidClick;
        item.onAdClosed += OnAdDidClose;
        item.onAdShowResult += OnAdShowResult;
    }

    private bool CanShowAd(EAdsType adsType) => _items.GetValueOrDefault(adsType) is { CanShow: true };

    private bool ShowAd(EAdsType adsType, Action<EAdsShownResult>? callback)
    {
        if (!_items.TryGetValue(adsType, out var item))
            return false;

        // Stored before the show, so that a result raised during the call would already find it.
        if (callback is not null)
            _callbacks[adsType] = callback;

        return item.Show();
    }

    private void OnAdDidLoad(EAdsType adsType, bool success, string error)
    {
        AdsController.Log(
            $"ApplovinMAXAdsAdapter -> OnAdDidLoad -> adsType = '{adsType}' success = '{success}' error='{error}'");
        // Failed loads end in the log; listeners of the adapter hear just of the successful ones.
        if (success)
            OnAdLoaded(adsType);
    }

    private void OnAdDidClick(EAdsType adsType)
    {
        AdsController.Log($"ApplovinMAXAdsAdapter -> OnAdDidClick -> adsType = '{adsType}'");
        OnAdClick(adsType);
    }

    private void OnAdDidClose(EAdsType adsType)
    {
        AdsController.Log($"ApplovinMAXAdsAdapter -> OnAdDidClose -> adsType = '{adsType}'");
        OnAdClosed(adsType);
    }

    private void OnAdShowResult(EAdsType adsType, EAdsShownResult result)
    {
        AdsController.Log($"ApplovinMAXAdsAdapter -> OnAdShowResult -> adsType = '{adsType}' result = '{result}'");
        CheckCallback(adsType, result);
    }

    private void CheckCallback(EAdsType adsType, EAdsShownResult result)
    {
        // Removing the callback as it is taken means one result completes it once. Posting it lets
        // the network's event handler finish before game code runs. A show without a callback
        // finds nothing here and passes silently.
        if (_callbacks.Remove(adsType, out var callback))
            Dispatcher.Post(() => callback(result));
    }
}
