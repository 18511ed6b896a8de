namespace Brevane.Analytics;

/// <summary>A manager that takes the events addressed to its service.</summary>
public interface IAnalyticsManagerEvent : IAnalyticsManagerCore
{
    void TrackEvent(EAnalyticsFlags flags, string eventName, IReadOnlyDictionary<string, object>? parameters);
}
