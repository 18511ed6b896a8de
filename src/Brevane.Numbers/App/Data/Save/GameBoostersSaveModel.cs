/*
 * Carries four booster counters between the running game's dictionary and the JSON of a save;
 * GameData.SetBoosters copies them back on load.
 */
using Brevane.Words.Inventory;
using Newtonsoft.Json;

namespace Brevane.Numbers.Data;

/// <summary>How often each booster was used in a saved game.</summary>
public sealed class GameBoostersSaveModel : BaseSaveModel
{
    /// <summary>
    /// Json.NET builds the model through this constructor, and a blank save uses it for counters of
    /// zero.
    /// </summary>
    public GameBoostersSaveModel()
    {
    }

    public GameBoostersSaveModel(IReadOnlyDictionary<EInventoryItem, int> uses)
    {
        // A booster that was never used has no entry and is stored as 0.
        RevertUsed = uses.GetValueOrDefault(EInventoryItem.BOOSTER_REVERT);
        HammerUsed = uses.GetValueOrDefault(EInventoryItem.BOOSTER_HAMMER);
        X2Used = uses.GetValueOrDefault(EInventoryItem.BOOSTER_X2);
        SwapUsed = uses.GetValueOrDefault(EInventoryItem.BOOSTER_SWAP);
    }

    [JsonProperty("revert_used")]
    public int RevertUsed { get; set; }

    [JsonProperty("hammer_used")]
    public int HammerUsed { get; set; }

    [JsonProperty("x2_used")]
    public int X2Used { get; set; }

    [JsonProperty("swap_used")]
    public int SwapUsed { get; set; }
}
