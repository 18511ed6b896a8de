/*
 * Holds events and payments back until FacebookController reports that it is initialized, then
 * replays them. Initialize here is injected beside the base class's overload, which makes the
 * subscriptions to the bridge.
 */
using Brevane.Platform;
using Brevane.Social;

namespace Brevane.Analytics;

/// <summary>Reports to the social network, once that has started.</summary>
public sealed class FacebookAnalyticsMangerCore : BaseAnalyticsManagerCoreBase<FacebookAnalyticsMangerCore>, IDisposable
{
    private FacebookController? _facebookController;

    public override EAnalyticsFlags Flag => EAnalyticsFlags.Facebook;

    public override bool IsInitialized => true;

    protected override IAnalyticsService Service => PlatformServices.Current.Analytics.Social;

    protected override bool IsReady => _facebookController is { IsInitialized: true };

    [Inject]
    public void Initialize(FacebookController facebookController)
    {
        _facebookController = facebookController;
        facebookController.onInitialize += CheckCachedEvents;
        // Covers a controller that was initialized before this subscription; otherwise the calls
        // simply go back into the queue.
        CheckCachedEvents();
    }

    public void Dispose() => _facebookController?.onInitialize -= CheckCachedEvents;

    /// <summary>
    /// An empty product id is passed as null.
    /// </summary>
    protected override void SendPayment(string productId, float price, string currency) =>
        Service.LogPurchase((decimal)price, currency, productId.Length > 0 ? productId : null);
}
