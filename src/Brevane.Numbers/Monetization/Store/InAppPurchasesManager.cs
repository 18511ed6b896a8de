using Brevane.Numbers;
using Brevane.Platform;
using Brevane.RemoteConfigs;
using Brevane.Screens;

namespace Brevane.IAP;

/// <summary>
/// The game's one gateway to the store. Its events carry the screen that made the last request, so that only that
/// screen reacts.
/// </summary>
public sealed partial class InAppPurchasesManager : BoundCreateSingleton<InAppPurchasesManager>, IDisposable
{
    private const int WaitPurchaseSeconds = 90;

    private static bool _waitPurchase;
    private static DateTime _lastWaitPurchase;
    private static EInAppPurchaseItem _initiatedInApp;

    private EScreenId _screenId;
    private bool _initializing;

    /// <summary>Raised with whether the store has started.</summary>
    public event Action<bool>? onInitialized;

    public event Action<EInAppPurchaseItem, EScreenId>? onPurchaseStarted;

    /// <summary>Raised for everything the store delivers, whether or not a screen asked for it.</summary>
    public event Action<EInAppPurchaseItem, EScreenId>? onPurchaseSucceed;

    /// <summary>Raised with the item, the store's reason and the screen.</summary>
    public event Action<EInAppPurchaseItem, string, EScreenId>? onPurchaseFailed;

    public event Action<EScreenId>? onPurchasesRestoreStarted;

    public event Action<bool, EScreenId>? onPurchasesRestoreFinish;

    /// <summary>Whether the player is presumably away at the store's sheet.</summary>
    public static bool WaitPurchase =>
        _waitPurchase && (Time.Now - _lastWaitPurchase).TotalSeconds < WaitPurchaseSeconds;

    public bool IsInitialized => Store.IsInitialized;

    /// <summary>True until the run's first purchase request, and again while a restore runs.</summary>
    public bool IsRestored { get; private set; } = true;

    internal static IStore Store => PlatformServices.Current.Store;

    public static ProductDefinition? GetProductByItemId(EInAppPurchaseItem item) =>
        Store.FindDefinition(GetItemId(item));

    public static EInAppPurchaseItem GetItemId(string productId) =>
        Enum.IsDefined(typeof(EInAppPurchaseItem), productId)
            ? Enum.Parse<EInAppPurchaseItem>(productId)
            : EInAppPurchaseItem.NONE;

    public static string GetItemId(EInAppPurchaseItem item) => item.ToString();

    public static bool IsAvailable(EInAppPurchaseItem item) =>
        GetProductByItemId(item)?.GetProduct()?.IsAvailableToPurchase ?? false;

    public static void OnSetRemoteParameterHandler(ERemoteConfigKey key, string? value)
    {
        if (key == ERemoteConfigKey.shop_items)
            ShopDataConfigs.Required.SetShopInfo(value);
        else if (key == ERemoteConfigKey.shop_subscriptions)
            ShopDataConfigs.Required.SetSubscriptionsInfo(value);
    }

    [Inject]
    public void Initialize()
    {
        Store.onInitialized += OnInitialized;
        Store.onInitializeFailed += OnInitializeFailed;
        Store.onPurchaseCompleted += ProcessPurchase;
        Store.onPurchaseDeferred += OnPurchaseDeferred;
        Store.onPurchaseFailed += OnPurchaseFailed;
        Store.onRestoreCompleted += OnRestoreCompleted;
        Store.onRestoreFailed += OnRestoreFailed;
    }

    [Inject]
    public void Initialize(RemoteConfigController remoteConfigController) =>
        remoteConfigController.onSetParameter += OnSetRemoteParameterHandler;

    public void Init()
    {
        if (_initializing)
            return;

        _initializing = true;
        Store.Initialize(GameContent.Read<ProductDefinition[]>("Store/products.json"));
    }

    /// <summary>
    /// Whether delivering the item now would give back something that the player has had before. A payment that an
    /// earlier run never took is still a purchase.
    /// </summary>
    public bool IsRestoration(EInAppPurchaseItem item) =>
        IsRestored && !item.IsConsumable() && GetProductByItemId(item)?.GetProduct() is not { HasUntakenPayment: true };

    public void MakePurchase(EInAppPurchaseItem item, EScreenId screenId)
    {
        if (!IsInitialized)
        {
            Log.Warning("InAppPurchasesManager -> MakePurchase -> Not initialized");
            return;
        }

        _screenId = screenId;
        IsRestored = false;
        onPurchaseStarted?.Invoke(item, screenId);
        Log.Message($"InAppPurchasesManager -> MakePurchase -> productId = '{item}'");
        StartWaitPurchase();
        _initiatedInApp = item;
        Store.Purchase(GetItemId(item));
    }

    public void RestorePurchases(EScreenId screenId)
    {
        if (!IsInitialized)
        {
            Log.Warning("InAppPurchasesManager -> RestorePurchases -> Not initialized");
            return;
        }

        _screenId = screenId;
        IsRestored = true;
        Log.Message("InAppPurchasesManager -> RestorePurchases");
        onPurchasesRestoreStarted?.Invoke(screenId);
        StartWaitPurchase();
        Store.Restore();
    }

    public void Dispose()
    {
        Store.onInitialized -= OnInitialized;
        Store.onInitializeFailed -= OnInitializeFailed;
        Store.onPurchaseCompleted -= ProcessPurchase;
        Store.onPurchaseDeferred -= OnPurchaseDeferred;
        Store.onPurchaseFailed -= OnPurchaseFailed;
        Store.onRestoreCompleted -= OnRestoreCompleted;
        Store.onRestoreFailed -= OnRestoreFailed;
        if (RemoteConfigController.HasInstance)
            RemoteConfigController.Instance.onSetParameter -= OnSetRemoteParameterHandler;
    }

    private static void StartWaitPurchase()
    {
        _lastWaitPurchase = Time.Now;
        _waitPurchase = true;
    }
}
