/*
 * Handles the store callbacks that Initialize attaches, updates the wait and restore state and
 * raises the matching event. Purchase and restore answers carry _screenId, the screen that asked
 * last. Deliveries go through ProcessPurchase, deferred and failed purchases meet in
 * EndWithoutPurchase, and both ends of a restore in FinishRestore.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.Platform;

namespace Brevane.IAP;

// Turns the store's answers into the game's own events.
public sealed partial class InAppPurchasesManager
{
    private void OnInitialized()
    {
        Log.Message("InAppPurchasesManager -> OnInitialized");
        _initializing = false;
        onInitialized?.Invoke(true);
    }

    private void OnInitializeFailed()
    {
        Log.Error("InAppPurchasesManager -> OnInitializeFailed");
        // Cleared before the event, so that a listener can call Init again at once; Init returns
        // early while the flag is set.
        _initializing = false;
        onInitialized?.Invoke(false);
    }

    private void ProcessPurchase(string productId)
    {
        Log.Message($"InAppPurchasesManager -> ProcessPurchase: Product: productId = '{productId}'");

        // Everything that a purchase gives is stored in one write.
        using var hold = Preferences.Hold("purchase");
        var item = GetItemId(productId);
        // During a restore, a plan without an untaken payment isn't counted again, while a coin
        // pack is consumable and always counts.
        if (!IsRestoration(item))
            PrefsManager.IncInt(EPrefsKey.shop_iap_item, 1, productId);

        // Read before the reset below. A deferred purchase leaves _initiatedInApp set, so its
        // delivery later in the run is still tracked as requested, unless another request has
        // replaced it.
        var wasRequested = item == _initiatedInApp;
        _initiatedInApp = EInAppPurchaseItem.NONE;
        _waitPurchase = false;

        if (item.IsNoAds())
        {
            PrefsManager.SetBool(EPrefsKey.shop_noads_bought, true);
            AdsController.CheckShowAdsBanner(true);
        }

        onPurchaseSucceed?.Invoke(item, _screenId);
        if (wasRequested)
            AnalyticsController.TrackPurchaseComplete(item);
    }

    private void OnPurchaseDeferred(string productId)
    {
        Log.Message($"InAppPurchasesManager -> OnPurchaseDeferred ->  = '{productId}'");

        // Approval may take days, so the screen that asked is let go as if the player had cancelled.
        EndWithoutPurchase(productId, PurchaseFailure.Cancelled);
    }

    private void OnPurchaseFailed(string productId, string reason)
    {
        Log.Warning($"InAppPurchasesManager -> OnPurchaseFailed -> productId = '{productId}' reason = '{reason}'");
        EndWithoutPurchase(productId, reason);
    }

    private void EndWithoutPurchase(string productId, string reason)
    {
        // Listeners run before the wait ends, so WaitPurchase can still be true for them; in
        // ProcessPurchase it is already false.
        onPurchaseFailed?.Invoke(GetItemId(productId), reason, _screenId);
        _waitPurchase = false;
    }

    private void OnRestoreCompleted()
    {
        Log.Message("InAppPurchasesManager -> OnRestoreCompleted");
        FinishRestore(success: true);
    }

    private void OnRestoreFailed() => FinishRestore(success: false);

    private void FinishRestore(bool success)
    {
        // Reset before listeners run, so that deliveries from here on count as purchases, not
        // restorations.
        IsRestored = false;
        _waitPurchase = false;
        onPurchasesRestoreFinish?.Invoke(success, _screenId);
    }
}
