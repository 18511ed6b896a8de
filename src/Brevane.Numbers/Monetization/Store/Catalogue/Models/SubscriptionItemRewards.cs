using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>A plan's lists of benefits. A list that a text leaves out stays as it was.</summary>
public sealed class SubscriptionItemRewards
{
    [JsonProperty("boosters")]
    public SubscriptionBooster?[]? Boosters { get; init; }

    [JsonProperty("daily")]
    public SubscriptionReward?[]? Daily { get; init; }

    [JsonProperty("once")]
    public SubscriptionReward?[]? Once { get; init; }
}
