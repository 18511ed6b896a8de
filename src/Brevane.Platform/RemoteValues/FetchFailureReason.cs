namespace Brevane.Platform;

/// <summary>Why the last fetch of remote values brought nothing.</summary>
public enum FetchFailureReason
{
    /// <summary>No reason applies or is known.</summary>
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}
