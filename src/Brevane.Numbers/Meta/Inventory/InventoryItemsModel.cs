using Brevane.Extensions;
using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Words.Inventory;

/// <summary>The stored inventory: one entry an item, in the order in which they were first owned.</summary>
public sealed class InventoryItemsModel : BaseSaveModel
{
    [JsonProperty("items")]
    [JsonConverter(typeof(DictionaryWithSpecialEnumKeyConverter<EInventoryItem>))]
    private Dictionary<EInventoryItem, InventoryItemModel?>? _items = [];

    /// <summary>The stored text may hold null for the whole map or for an entry, meaning nothing owned.</summary>
    public Dictionary<EInventoryItem, InventoryItemModel?> Items => _items ??= [];
}
