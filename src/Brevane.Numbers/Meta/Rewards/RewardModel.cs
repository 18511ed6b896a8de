using Brevane.Numbers.Data;
using Brevane.Words.Inventory;
using Newtonsoft.Json;

namespace Brevane.Rewards;

/// <summary>A bundle of rewards that are granted together.</summary>
public sealed class RewardModel : BaseSaveModel
{
    public RewardModel()
    {
    }

    public RewardModel(string uid, string rewardId, IEnumerable<RewardItem>? items = null)
    {
        UID = uid;
        RewardId = rewardId;
        RewardItems.AddRange(items ?? []);
    }

    public RewardModel(string uid, string rewardId, Dictionary<EInventoryItem, int> items)
        : this(uid, rewardId, items.Select(item => new RewardItem(item.Key, item.Value)))
    {
    }

    /// <summary>Names this very bundle.</summary>
    [JsonProperty("uid")]
    public string? UID { get; private set; }

    /// <summary>Names the kind of reward.</summary>
    [JsonProperty("id")]
    public string? RewardId { get; private set; }

    [JsonProperty("active")]
    public bool Active { get; private set; }

    public List<RewardItem> RewardItems { get; private set; } = [];

    /// <summary>Drops the entries that give nothing.</summary>
    public void CheckData() => RewardItems = RewardItems.FindAll(entry => entry.EntityCount > 0);

    /// <summary>How many of an item all entries give together.</summary>
    public int GetRewards(EInventoryItem item) =>
        RewardItems.Where(entry => entry.Equals(item)).Sum(entry => entry.EntityCount);
}
