namespace Brevane.Analytics;

/// <summary>The game's side of one analytics service.</summary>
public interface IAnalyticsManagerCore
{
    EAnalyticsFlags Flag { get; }

    string Name { get; }

    bool IsInitialized { get; }

    bool ManagerInFlags(EAnalyticsFlags flags);
}
