using Brevane.Extensions;
using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Screens.Achievements;

/// <summary>One achievement and the player's progress on it, as it is both delivered and stored.</summary>
public sealed class AchievementItem : BaseSaveModel
{
    [JsonProperty("achievement_id")]
    public EAchievementId AchievementId { get; init; }

    [JsonProperty("achievement_type")]
    public EAchievementType AchievementType { get; init; }

    [JsonProperty("max_value")]
    public int MaxValue { get; init; }

    [JsonProperty("current_value")]
    public int CurrentValue { get; private set; }

    [JsonProperty("completed")]
    public bool Completed { get; set; }

    [JsonProperty("collected")]
    public bool Collected { get; set; }

    [JsonProperty("reward_id")]
    public string? RewardId { get; init; }

    /// <summary>From 0 to 1. Without a target there is nothing between not done and done.</summary>
    public float Progress => MaxValue > 0 ? Math.Clamp((float)CurrentValue / MaxValue, 0, 1) : Completed ? 1 : 0;

    /// <summary>Takes the data of an event that feeds this achievement.</summary>
    public void InvokeAction(object? data)
    {
        if (AchievementType == EAchievementType.COUNTER)
            InvokeCount(data);
        else if (AchievementType == EAchievementType.SETTER)
            InvokeSet(data);
    }

    /// <summary>Ignores anything but a whole number.</summary>
    public void InvokeSet(object? data)
    {
        if (data is int value)
            SetValue(value);
    }

    /// <summary>Anything but a whole number counts as one.</summary>
    public void InvokeCount(object? data) => InvokeCount(data as int? ?? 1);

    public void InvokeCount(int delta)
    {
        if (delta > 0)
            SetValue(CurrentValue.Plus(delta));
    }

    public void SetValue(int value) => CurrentValue = Math.Max(0, Math.Min(value, MaxValue));
}
