namespace Brevane.Platform;

/// <summary>How well the test store is doing.</summary>
public enum StoreCondition
{
    Working,

    /// <summary>Starts, payments and restores fail.</summary>
    Failing,

    /// <summary>Payments wait for approval, which comes when the store is working again or at its next start.</summary>
    Deferring,

    /// <summary>Payments go through, but every answer is held back until the condition changes.</summary>
    Stalled,
}
