using Brevane.Dev;
using Brevane.Extensions;
using Brevane.Numbers;

namespace Brevane.Analytics;

/// <summary>
/// Fans events and payments out to the services' managers. It keeps calls in order while nobody listens, and sends
/// nothing for developers.
/// </summary>
public sealed class AnalyticsBridge : BoundCreateSingleton<AnalyticsBridge>
{
    private readonly ReplayQueue _cachedEvents = new();

    /// <summary>Raised with the services addressed, the event's name and its parameters.</summary>
    public event Action<EAnalyticsFlags, string, IReadOnlyDictionary<string, object>?>? onEvent;

    /// <summary>Raised with the services addressed, the transaction id, product id, price and currency code.</summary>
    public event Action<EAnalyticsFlags, string, string, float, string>? onPurchaseEvent;

    public static bool CanSendAnalytics => DevProperties.DevAnalytics.Value switch
    {
        EDevAnalytics.DISABLE => false,
        EDevAnalytics.ENABLE => true,
        _ => !ApplicationController.IsDevUser,
    };

    public void TrackEvent(
        EAnalyticsEvent eventId, IReadOnlyDictionary<string, object>? parameters, EAnalyticsFlags flags)
    {
        if (onEvent is null)
        {
            Log.Warning($"AnalyticsBridge -> TrackEvent -> Cache event -> eventId = '{eventId}'");
            _cachedEvents.Add(() => TrackEvent(eventId, parameters, flags));
            return;
        }

        var eventName = eventId.ToString();
        LogEvent(eventName, parameters);
        if (!CanSendAnalytics)
            return;

        _cachedEvents.Replay();
        onEvent(flags, eventName, parameters);
    }

    public void TrackPayment(
        string transactionId, string productId, float price, string currency, EAnalyticsFlags flags)
    {
        if (onPurchaseEvent is null)
        {
            Log.Warning("AnalyticsBridge -> TrackPayment -> Cache event");
            _cachedEvents.Add(() => TrackPayment(transactionId, productId, price, currency, flags));
        }
        else if (CanSendAnalytics)
        {
            _cachedEvents.Replay();
            onPurchaseEvent(flags, transactionId, productId, price, currency);
        }
    }

    private static void LogEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        var detail = DevProperties.DevAnalyticLogs.Value;
        if (detail == EDevAnalytics.DISABLE)
            return;

        Log.Message(detail == EDevAnalytics.ENABLE && JsonExtensions.TrySerializeObject(parameters, out var json)
            ? $"AnalyticsBridge -> LogEvent: {eventName} -> {json}"
            : $"AnalyticsBridge -> LogEvent -> eventName = {eventName}");
    }
}
