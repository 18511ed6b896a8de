using Brevane.Rewards;

namespace Brevane.IAP;

/// <summary>What a coin pack, a no-ads product or an offer gives.</summary>
public sealed class ShopItem : BaseShopItem<ShopItemModel>
{
    private List<RewardItem> _rewards = [];

    public IReadOnlyList<RewardItem> GetRewards() => _rewards;

    public override void SetShopItemInfo(EInAppPurchaseItem itemId, ShopItemModel model)
    {
        base.SetShopItemInfo(itemId, model);
        if (model.Rewards is { } rewards)
            _rewards = [.. rewards.Select(reward => new RewardItem(reward.Key, reward.Value))];
    }
}
