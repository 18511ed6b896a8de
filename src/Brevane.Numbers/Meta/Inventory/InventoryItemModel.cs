using Brevane.Extensions;
using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Words.Inventory;

/// <summary>How many of one item the player owns. The default count and the price are only carried along.</summary>
public sealed class InventoryItemModel(int count) : BaseSaveModel
{
    /// <summary>A negative count, which would swallow later grants, is read as none.</summary>
    [JsonProperty("count")]
    public int Count { get; set => field = Math.Max(value, 0); } = Math.Max(count, 0);

    [JsonProperty("default_count")]
    public int DefaultCount { get; private set; }

    [JsonProperty("coins_price")]
    public int CoinsPrice { get; private set; } = 25;

    public bool CanBuyByCoins => CoinsPrice > 0;

    public void Increment(int value) => Count = Count.Plus(value);

    /// <returns>Whether there were enough; otherwise nothing is taken.</returns>
    public bool Decrement(int value)
    {
        if (Count < value)
            return false;

        Count -= value;
        return true;
    }
}
