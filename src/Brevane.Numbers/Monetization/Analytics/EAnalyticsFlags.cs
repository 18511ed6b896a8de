/*
 * Gives each service a bit of its own: APPM_AF is 4 | 8 = 12, and ALL sets every bit.
 */
namespace Brevane.Analytics;

/// <summary>A set of analytics services.</summary>
[Flags]
public enum EAnalyticsFlags
{
    NONE = 0,
    EngineAnalytics = 1,
    Facebook = 2,
    AppMetrica = 4,
    AppsFlyer = 8,
    Firebase = 16,
    AdJust = 32,
    Appodeal = 64,
    APPM_AF = AppMetrica | AppsFlyer,
    ALL = -1,
}
