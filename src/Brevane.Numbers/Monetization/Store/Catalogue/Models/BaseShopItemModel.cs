using Newtonsoft.Json;

namespace Brevane.IAP;

/// <summary>What every entry of a catalogue text has.</summary>
public abstract class BaseShopItemModel
{
    [JsonProperty("profit_text")]
    public string? ProfitText { get; init; }

    [JsonProperty("discount")]
    public int Discount { get; init; }
}
