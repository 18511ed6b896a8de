using Brevane.Analytics;

namespace Brevane.Dev;

/// <summary>The developer switches.</summary>
public static class DevProperties
{
    /// <summary>Paid actions happen without taking coins.</summary>
    public static DebugBooleanField UnlimCoins => field ??= new("UnlimCoins");

    public static DebugBooleanField ForceWeakDevice => field ??= new("ForceWeakDevice");

    /// <summary>Scores go to the testers' weekly board.</summary>
    public static DebugBooleanField LeaderboardTest => field ??= new("LeaderboardTest");

    /// <summary>Whether analytics are sent; by default they are for everyone but developers.</summary>
    public static DebugEnumField<EDevAnalytics> DevAnalytics => field ??= new("DevAnalytics");

    /// <summary>How much of each analytics event is logged.</summary>
    public static DebugEnumField<EDevAnalytics> DevAnalyticLogs => field ??= new("DevAnalyticLogs");
}
