using Brevane.Numbers.Screens.Game;
using Brevane.RemoteConfigs;
using Brevane.Words.Inventory;
using static Brevane.RemoteConfigs.ERemoteConfigKey;

namespace Brevane.Numbers.Data;

/// <summary>Owns the running game's counters, scores its merges, prices its boosters, and saves and loads it.</summary>
public sealed partial class GameDataController : BoundCreateSingleton<GameDataController>, IDisposable
{
    /// <summary>The exponent from which a new highest block pays coins, and beyond which boosters cost more.</summary>
    public const int MinPowForReward = 9;

    private const int MaxPriceSteps = 100;

    public GameData Data { get; } = new();

    [Inject]
    public void Initialize(UIFieldController uiFieldController) => uiFieldController.onFieldInitialize += Initialize;

    [Inject]
    public void Initialize(ApplicationController applicationController) =>
        applicationController.onClearData += ClearData;

    /// <summary>Starts the counters over for a field that was just initialised.</summary>
    public void Initialize(FieldController fieldController)
    {
        Data.ClearData();
        fieldController.onMerge -= OnCollectedItems;
        fieldController.onMerge += OnCollectedItems;
    }

    /// <summary>The coins that a new highest block pays.</summary>
    public int GemsRewardForNewCell(int numPow) => 3 * numPow + 23;

    /// <summary>A booster's price in coins, which rises with the highest block merged in this game.</summary>
    public int GetPriceForBooster(EInventoryItem item)
    {
        var steps = Math.Clamp(Data.MaxNumPowMerged - MinPowForReward, 0, MaxPriceSteps);
        return item switch
        {
            EInventoryItem.BOOSTER_X2 => Price(booster_x2_inprice, booster_x2_factor),
            EInventoryItem.BOOSTER_HAMMER => Price(booster_lighting_inprice, booster_lighting_factor),
            EInventoryItem.BOOSTER_SWAP => Price(booster_swap_inprice, booster_swap_factor),
            EInventoryItem.BOOSTER_REVERT => Price(booster_revert_inprice, booster_revert_factor),
            _ => 200 + 10 * steps,
        };

        // Below zero, a booster would pay the player for using it.
        int Price(ERemoteConfigKey basePrice, ERemoteConfigKey factor) => (int)Math.Clamp(
            RemoteConfigValues.GetInt(basePrice) + (long)RemoteConfigValues.GetInt(factor) * steps, 0, int.MaxValue);
    }

    public void Dispose()
    {
        if (ApplicationController.HasInstance)
            ApplicationController.Instance.onClearData -= ClearData;
    }

    private void OnCollectedItems(int resultPow)
    {
        if (resultPow > 0)
            Data.AddScore(resultPow);
    }
}
