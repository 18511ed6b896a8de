/*
 * Carries a plan's values to SubscriptionItem, nullable so that a left-out key shows: the period
 * and the benefits then keep their earlier values, while the trial becomes 0.
 */
using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>A plan's entry in a catalogue text.</summary>
public sealed class SubscriptionItemModel : BaseShopItemModel
{
    [JsonProperty("trial_period")]
    public int? TrialPeriod { get; init; }

    [JsonProperty("subscription_period")]
    public ESubscriptionPeriod? SubscriptionPeriod { get; init; }

    [JsonProperty("rewards")]
    public SubscriptionItemRewards? Rewards { get; init; }
}
