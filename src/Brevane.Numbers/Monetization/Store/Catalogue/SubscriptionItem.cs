/*
 * Holds one plan and merges each model into it, replacing the trial, discount and profit text
 * every time but the period and each list of benefits only when the model has them.
 */
namespace Brevane.IAP;

/// <summary>A plan's period, trial and benefits. The game grants only <see cref="OnceRewards"/>.</summary>
public sealed class SubscriptionItem : BaseShopItem<SubscriptionItemModel>
{
    public IReadOnlyList<SubscriptionBooster> Boosters { get; private set; } = [];

    public IReadOnlyList<SubscriptionReward> DailyRewards { get; private set; } = [];

    public IReadOnlyList<SubscriptionReward> OnceRewards { get; private set; } = [];

    /// <summary>In days.</summary>
    public int TrialPeriod { get; private set; }

    public bool HasTrial => TrialPeriod > 0;

    public ESubscriptionPeriod SubscriptionPeriod { get; private set; }

    public override void SetShopItemInfo(EInAppPurchaseItem itemId, SubscriptionItemModel model)
    {
        base.SetShopItemInfo(itemId, model);
        // Unlike the period, a trial isn't kept: if a later text leaves it out, 7 days become 0
        // and HasTrial turns false.
        TrialPeriod = model.TrialPeriod ?? 0;
        DailyRewards = Listed(model.Rewards?.Daily) ?? DailyRewards;
        Boosters = Listed(model.Rewards?.Boosters) ?? Boosters;
        OnceRewards = Listed(model.Rewards?.Once) ?? OnceRewards;
        SubscriptionPeriod = model.SubscriptionPeriod ?? SubscriptionPeriod;
    }

    /// <summary>
    /// Null for a missing list, so that ?? keeps the old one. An empty list isn't null and clears
    /// the benefits; null entries are dropped.
    /// </summary>
    private static List<T>? Listed<T>(T?[]? entries) where T : class => entries?.OfType<T>().ToList();
}
