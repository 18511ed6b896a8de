/*
 * Pairs an enum item with its count; a left-out key gives the enum's zero value or a count of 0.
 */
using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>One benefit of a plan.</summary>
public abstract class SubscriptionRewardModel<T> where T : struct, Enum
{
    [JsonProperty("item")]
    public T Item { get; init; }

    [JsonProperty("count")]
    public int Count { get; init; }
}
