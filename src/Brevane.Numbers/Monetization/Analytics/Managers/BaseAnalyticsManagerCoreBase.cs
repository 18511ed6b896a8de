/*
 * Carries events and payments from AnalyticsBridge to one analytics service. Initialize subscribes
 * to the bridge only for the kinds that the configuration allows this manager; each call is then
 * checked against its own flags and passed through CallService. That method runs it at once or
 * queues it, and derived classes call CheckCachedEvents when their service may have become ready.
 */
using Brevane.Platform;

namespace Brevane.Analytics;

/// <summary>
/// Passes the bridge's calls on to one service: it drops those addressed to others, holds the rest back until the
/// service is ready, and keeps the service's errors from reaching the other managers.
/// </summary>
public abstract class BaseAnalyticsManagerCoreBase<T>
    : BoundCreateSingleton<T>, IAnalyticsManagerEvent, IAnalyticsManagerPurchase
    where T : BaseAnalyticsManagerCoreBase<T>, new()
{
    private readonly ReplayQueue _cachedEvents = new();

    public abstract EAnalyticsFlags Flag { get; }

    public string Name => Flag.ToString();

    public abstract bool IsInitialized { get; }

    protected abstract IAnalyticsService Service { get; }

    /// <summary>While this is false, calls wait for <see cref="CheckCachedEvents"/>.</summary>
    protected virtual bool IsReady => true;

    protected AnalyticsConfigs.KeysModel Keys { get; private set; } = new();

    /// <summary>
    /// One shared bit is enough: 12 &amp; 8 is 8, so APPM_AF includes AppsFlyer, while 12 &amp; 16
    /// is 0 and leaves Firebase out. NONE matches no manager.
    /// </summary>
    public static bool ManagerInFlags(EAnalyticsFlags flags, EAnalyticsFlags flag) => (flags & flag) != 0;

    /// <summary>
    /// Meant to run once, as each run subscribes again and a second would send everything twice.
    /// </summary>
    [Inject]
    public void Initialize(AnalyticsConfigs analyticsConfigs, AnalyticsBridge analyticsBridge)
    {
        Keys = analyticsConfigs.Keys;
        if (ManagerInFlags(analyticsConfigs.EventFlags))
            analyticsBridge.onEvent += TrackEvent;

        if (ManagerInFlags(analyticsConfigs.PurchaseFlags))
            analyticsBridge.onPurchaseEvent += TrackPayment;
    }

    public bool ManagerInFlags(EAnalyticsFlags flags) => ManagerInFlags(flags, Flag);

    public void TrackEvent(EAnalyticsFlags flags, string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        // A waiting call holds on to this same dictionary, so it must not be changed after it is
        // handed over.
        if (ManagerInFlags(flags))
            CallService(() => SendEvent(eventName, parameters));
    }

    public void TrackPayment(
        EAnalyticsFlags flags, string transactionId, string productId, float price, string currency)
    {
        if (ManagerInFlags(flags))
            CallService(() => SendPayment(productId, price, currency));
    }

    protected virtual void SendEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Service.LogEvent(eventName, parameters);

    protected virtual void SendPayment(string productId, float price, string currency) =>
        Service.LogPurchase((decimal)price, currency, productId);

    protected void CheckCachedEvents() => _cachedEvents.Replay();

    protected void CallService(Action call)
    {
        if (!IsReady)
        {
            // The queued call goes through CallService again, so readiness is checked anew on
            // replay. If the service is still not ready, the call returns to the queue for a later
            // pass.
            _cachedEvents.Add(() => CallService(call));
            return;
        }

        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
