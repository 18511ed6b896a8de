namespace Brevane.IAP;

/// <summary>The catalogue text of coin packs, no-ads products and offers.</summary>
public sealed class ShopItemsModel : BaseShopItemsModel<ShopItemModel>;
