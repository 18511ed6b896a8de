using Brevane.Extensions;
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;
using Newtonsoft.Json;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The wheel's prize list.</summary>
public sealed class LuckyWheelItemsModel : BaseSaveModel
{
    [JsonProperty("items", NullValueHandling = NullValueHandling.Ignore)]
    public List<LuckyWheelItemModel> Items { get; init; } = [];

    /// <summary>The list in force, with every prize at its first tier; none when it is missing or unreadable.</summary>
    public static LuckyWheelItemsModel? ReadRemote()
    {
        var text = RemoteConfigValues.GetString(ERemoteConfigKey.lucky_wheel_items);
        var list = JsonExtensions.SafeDeserializeObject<LuckyWheelItemsModel>(text);
        list?.Items.RemoveAll(item => item is null);
        return list;
    }

    public bool HasItem(ELuckyWheelItem type) => Items.Exists(item => item.Type == type);
}
