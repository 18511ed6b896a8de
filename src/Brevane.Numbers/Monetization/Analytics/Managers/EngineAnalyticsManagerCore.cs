/*
 * Uses the base class's sending unchanged and never holds calls back; IsInitialized only mirrors
 * whether the service is enabled.
 */
using Brevane.Platform;

namespace Brevane.Analytics;

/// <summary>Reports to the engine's own analytics service.</summary>
public sealed class EngineAnalyticsManagerCore : BaseAnalyticsManagerCoreBase<EngineAnalyticsManagerCore>
{
    public override EAnalyticsFlags Flag => EAnalyticsFlags.EngineAnalytics;

    public override bool IsInitialized => Service.IsEnabled;

    protected override IAnalyticsService Service => PlatformServices.Current.Analytics.Engine;
}
