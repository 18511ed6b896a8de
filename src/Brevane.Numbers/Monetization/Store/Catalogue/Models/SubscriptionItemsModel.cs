namespace Brevane.IAP;

/// <summary>The catalogue text of plans.</summary>
public sealed class SubscriptionItemsModel : BaseShopItemsModel<SubscriptionItemModel>;
