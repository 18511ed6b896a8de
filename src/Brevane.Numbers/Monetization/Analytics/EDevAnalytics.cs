namespace Brevane.Analytics;

/// <summary>A tester's override of analytics sending or logging.</summary>
public enum EDevAnalytics
{
    DEFAULT = 0,
    DISABLE = 10,
    ENABLE = 11,
}
