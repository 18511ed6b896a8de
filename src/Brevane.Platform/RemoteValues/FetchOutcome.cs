namespace Brevane.Platform;

/// <summary>How a call to fetch remote values ended.</summary>
public enum FetchOutcome
{
    /// <summary>The call ran to its end; <see cref="FetchInfo"/> tells what came of it.</summary>
    Completed,
    Cancelled,
    Failed,
}
