using Brevane.Platform;
using Brevane.Screens;

namespace Brevane.IAP;

/// <summary>
/// One screen's dealings with the store. While subscribed, it keeps the screen's block panel up from a request to its
/// answer and passes on the answers that carry the screen's id. Its events come just before the panel goes down.
/// </summary>
/// <param name="product">
/// The one product that the screen sells, when it sells only one: then an answer about any other is not its answer.
/// </param>
public sealed class PurchaseFlow(
    EScreenId screenId, SceneObject blockPanel, EInAppPurchaseItem product = EInAppPurchaseItem.NONE)
{
    public event Action<EInAppPurchaseItem>? onSucceed;

    /// <summary>Raised with the store's reason whenever a purchase doesn't go through.</summary>
    public event Action<EInAppPurchaseItem, string>? onFailed;

    /// <summary>Raised with the store's reason after <see cref="onFailed"/>, unless the player cancelled.</summary>
    public event Action<string>? onError;

    /// <summary>Raised with whether the restore succeeded.</summary>
    public event Action<bool>? onRestoreFinish;

    /// <summary>Whether the screen is waiting for an answer.</summary>
    public bool IsPending
    {
        get => blockPanel.Active;
        private set => blockPanel.Active = value;
    }

    private static InAppPurchasesManager Purchases => InAppPurchasesManager.Instance;

    /// <summary>Does nothing, and blocks nothing, while the store hasn't started.</summary>
    public void Buy(EInAppPurchaseItem item) => Purchases.MakePurchase(item, screenId);

    public void Subscribe()
    {
        Unsubscribe();
        Purchases.onPurchaseStarted += OnPurchaseStarted;
        Purchases.onPurchaseSucceed += OnPurchaseSuccess;
        Purchases.onPurchaseFailed += OnPurchaseFailed;
        Purchases.onPurchasesRestoreStarted += OnRequestStarted;
        Purchases.onPurchasesRestoreFinish += OnPurchasesRestoreFinish;
    }

    /// <summary>Also takes the panel down, since no answer could do so any more.</summary>
    public void Unsubscribe()
    {
        IsPending = false;
        if (!InAppPurchasesManager.HasInstance)
            return;

        Purchases.onPurchaseStarted -= OnPurchaseStarted;
        Purchases.onPurchaseSucceed -= OnPurchaseSuccess;
        Purchases.onPurchaseFailed -= OnPurchaseFailed;
        Purchases.onPurchasesRestoreStarted -= OnRequestStarted;
        Purchases.onPurchasesRestoreFinish -= OnPurchasesRestoreFinish;
    }

    private void OnPurchaseStarted(EInAppPurchaseItem item, EScreenId screen) => OnRequestStarted(screen);

    // Every answer carries the screen that asked last, so one that asked earlier would wait for ever.
    private void OnRequestStarted(EScreenId screen) => IsPending = screen == screenId;

    private void OnPurchaseSuccess(EInAppPurchaseItem item, EScreenId screen)
    {
        if (IsOwn(item))
            Answer(screen, () => onSucceed?.Invoke(item));
    }

    private void OnPurchaseFailed(EInAppPurchaseItem item, string reason, EScreenId screen)
    {
        if (!IsOwn(item))
            return;

        Answer(screen, () =>
        {
            onFailed?.Invoke(item, reason);
            if (reason != PurchaseFailure.Cancelled)
                onError?.Invoke(reason);
        });
    }

    // A late answer about something bought elsewhere carries the id of whichever screen asked last.
    private bool IsOwn(EInAppPurchaseItem item) => product == EInAppPurchaseItem.NONE || item == product;

    private void OnPurchasesRestoreFinish(bool success, EScreenId screen) =>
        Answer(screen, () => onRestoreFinish?.Invoke(success));

    private void Answer(EScreenId screen, Action tellScreen)
    {
        if (screen != screenId)
            return;

        // A screen's mistake must not keep the delivery from being taken, or it would be granted again.
        Faults.Contain(tellScreen);
        IsPending = false;
    }
}
