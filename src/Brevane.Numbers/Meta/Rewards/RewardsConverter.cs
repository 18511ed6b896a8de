using Brevane.Words.Inventory;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brevane.Rewards;

/// <summary>
/// Reads a list of bundles, each an object with its own members and one more for every item it gives:
/// <c>[{ "uid": "a", "id": "chest", "COINS": 50 }]</c>.
/// </summary>
public sealed class RewardsConverter : JsonConverter<List<RewardModel>>
{
    public override void WriteJson(JsonWriter writer, List<RewardModel>? value, JsonSerializer serializer) =>
        throw new NotImplementedException("Reward bundles are only ever read.");

    public override List<RewardModel> ReadJson(
        JsonReader reader,
        Type objectType,
        List<RewardModel>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) =>
        JToken.Load(reader) is JArray bundles ? [.. bundles.OfType<JObject>().Select(ReadBundle)] : [];

    private static RewardModel ReadBundle(JObject json)
    {
        var bundle = json.ToObject<RewardModel>() ?? new();
        foreach (var item in Enum.GetValues<EInventoryItem>())
        {
            var member = json.Properties()
                .FirstOrDefault(member => member.Name.Equals(item.ToString(), StringComparison.OrdinalIgnoreCase));
            if (member is not null)
                bundle.RewardItems.Add(new(item, (int)member.Value));
        }

        return bundle;
    }
}
