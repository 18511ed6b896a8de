/*
 * Reports events and payments through the suite's event log, holding them until FirebaseController
 * is initialized. Calls queue up in the base class and are replayed when the controller raises
 * onInitialized or, if it was already initialized, during Initialize. Parameters are converted to
 * the kinds the suite accepts just before sending.
 */
using System.Globalization;
using Brevane.Platform;
using Brevane.Suite;

namespace Brevane.Analytics;

/// <summary>Reports to the service suite, once that has found its dependencies.</summary>
public sealed class FirebaseAnalyticsManagerCore
    : BaseAnalyticsManagerCoreBase<FirebaseAnalyticsManagerCore>, IDisposable
{
    private FirebaseController? _firebaseController;

    public override EAnalyticsFlags Flag => EAnalyticsFlags.Firebase;

    public override bool IsInitialized => _firebaseController is { IsInitialized: true };

    protected override IAnalyticsService Service => PlatformServices.Current.Analytics.Suite;

    protected override bool IsReady => IsInitialized;

    [Inject]
    public void Initialize(FirebaseController firebaseController)
    {
        _firebaseController = firebaseController;
        firebaseController.onInitialized += OnInitializedHandler;
        // If the controller was initialized earlier, this replays what has waited so far; if not,
        // the calls are queued again.
        CheckCachedEvents();
    }

    public void Dispose() => _firebaseController?.onInitialized -= OnInitializedHandler;

    /// <summary>
    /// An event without parameters stays without them; null is passed on rather than an empty set.
    /// </summary>
    protected override void SendEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Service.LogEvent(eventName, parameters is null ? null : ConvertParameters(parameters));

    protected override void SendPayment(string productId, float price, string currency) =>
        Service.LogEvent("purchase", new OrderedDictionary<string, object>
        {
            ["item_id"] = productId,
            ["price"] = (double)price,
            ["currency"] = currency,
        });

    // The suite knows three kinds of parameter: long, double and text.
    private static OrderedDictionary<string, object> ConvertParameters(
        IReadOnlyDictionary<string, object> parameters) =>
        new(parameters.Select(parameter => KeyValuePair.Create<string, object>(parameter.Key, parameter.Value switch
        {
            int number => (long)number,
            float number => (double)number,
            long or double => parameter.Value,
            _ => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? "",
        })));

    /// <summary>
    /// The argument isn't needed, because each replayed call checks IsReady itself and waits on if
    /// the suite is not initialized.
    /// </summary>
    private void OnInitializedHandler(bool isAvailable) => CheckCachedEvents();
}
