using Brevane.Extensions;
using Brevane.Words.Inventory;
using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>A shop product's entry in a catalogue text.</summary>
public sealed class ShopItemModel : BaseShopItemModel
{
    [JsonProperty("rewards")]
    [JsonConverter(typeof(DictionaryWithSpecialEnumKeyConverter<EInventoryItem>))]
    public Dictionary<EInventoryItem, int>? Rewards { get; init; }
}
