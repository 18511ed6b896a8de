using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>A catalogue text: entries by product id.</summary>
public abstract class BaseShopItemsModel<T> where T : BaseShopItemModel
{
    [JsonProperty("items")]
    public Dictionary<string, T?>? Items { get; init; }
}
