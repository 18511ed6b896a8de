/*
 * Holds the injected adapter and relays its events to static ones that the rest of the game can
 * subscribe to. Initialize must come before Init: the first stores the adapter and subscribes, the
 * second starts the network and then checks the banner. Static operations reach the adapter
 * through Adapter and give up when it is null.
 */
namespace Brevane.Ads;

/// <summary>
/// The game's one way to advertisements. It asks the network's adapter, reports every attempt to analytics, raises
/// the bus events of full-screen ads, and keeps track of whether the banner is wanted.
/// </summary>
public sealed partial class AdsController : BoundCreateSingleton<AdsController>
{
    private IAdsAdapter? _adsAdapter;
    private AdsConfigs _adsConfigs = new();

    public static event Action<EAdsType>? onAdOpening;

    public static event Action<EAdsType>? onAdClosed;

    public static event Action<EAdsType>? onAdLoaded;

    public static bool EnableLogs { get; set; } = true;

    public bool IsInitialized => _adsAdapter is not null;

    /// <summary>
    /// Null both before the controller exists and before injection, so one check by the callers
    /// covers both.
    /// </summary>
    private static IAdsAdapter? Adapter => HasInstance ? Instance._adsAdapter : null;

    public static void Log(string message)
    {
        if (EnableLogs)
            Engine.Log.Message(message);
    }

    public static void LogWarning(string message)
    {
        if (EnableLogs)
            Engine.Log.Warning(message);
    }

    [Inject]
    public void Initialize(IAdsAdapter adsAdapter, AdsConfigs adsConfigs)
    {
        _adsAdapter = adsAdapter;
        _adsConfigs = adsConfigs;
        // Subscribed before Init starts the network, so that an ad loaded during the start is
        // relayed too.
        adsAdapter.onAdOpened += OnAdsOpened;
        adsAdapter.onAdClosed += OnAdsClosed;
        adsAdapter.onAdLoaded += OnAdLoaded;
    }

    public void Init()
    {
        _adsAdapter?.Initialize(_adsConfigs);
        // If the adapter can't show the banner yet, it stays wanted, and OnAdLoaded brings it up
        // once it has loaded.
        CheckShowAdsBanner();
    }

    private static void OnAdsOpened(EAdsType adsType)
    {
        Log($"AdsController -> OnAdsOpened -> adsType = '{adsType}'");
        onAdOpening?.Invoke(adsType);
    }

    private static void OnAdsClosed(EAdsType adsType)
    {
        Log($"AdsController -> OnAdsClosed -> adsType = '{adsType}'");
        onAdClosed?.Invoke(adsType);
    }

    private static void OnAdLoaded(EAdsType adsType)
    {
        Log($"AdsController -> OnAdLoaded -> adsType = '{adsType}'");
        onAdLoaded?.Invoke(adsType);
        if (adsType == EAdsType.BANNER)
            OnBannerLoaded();
    }
}
