namespace Brevane.Platform;

/// <summary>What is known of the last fetch of remote values. Times are universal.</summary>
/// <param name="FetchTime">When a fetch last succeeded.</param>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    FetchFailureReason FailureReason = FetchFailureReason.Invalid,
    DateTime ThrottledUntil = default);
