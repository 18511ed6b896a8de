namespace Brevane.Platform;

/// <summary>Where the last fetch of remote values stands.</summary>
public enum FetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}
