using System.Globalization;
using Brevane.Numbers.Data;
using Brevane.Words.Inventory;
using Newtonsoft.Json;

namespace Brevane.Screens.LuckyWheel;

/// <summary>One prize of the wheel. Its amount comes in tiers, which a coins prize climbs as it is won.</summary>
public sealed class LuckyWheelItemModel : BaseSaveModel
{
    private int _currentCountId;

    [JsonProperty("type")]
    public ELuckyWheelItem Type { get; init; }

    /// <summary>The weight of each sector that carries the prize.</summary>
    [JsonProperty("probability")]
    public int Probability { get; init; }

    [JsonProperty("rewards", NullValueHandling = NullValueHandling.Ignore)]
    public string?[] Rewards { get; init; } = [];

    /// <summary>The current tier's amount as the list gives it.</summary>
    public string Reward => Rewards.ElementAtOrDefault(_currentCountId) ?? "";

    /// <summary>The current tier's amount; 0 when that is no whole number.</summary>
    public int Count => int.TryParse(Reward, CultureInfo.InvariantCulture, out var count) ? count : 0;

    /// <summary>Whether winning the prize now would give the player anything.</summary>
    public bool PaysOut => Count > 0 && Type.ToInventoryItem() != EInventoryItem.NONE;

    public bool CanUpgrade => _currentCountId < Rewards.Length - 1;

    public void Upgrade() => _currentCountId++;
}
