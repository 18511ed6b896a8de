using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Data;

/// <summary>The counters of the game being played.</summary>
public sealed class GameData
{
    private readonly Dictionary<EInventoryItem, int> _boosters = [];

    /// <summary>Raised with the score, whether views should show it, and whether they should count up to it.</summary>
    public event Action<int, bool, bool>? onChangeScore;

    /// <summary>Raised after <see cref="onChangeScore"/>, with the points added in place of the score.</summary>
    public event Action<int, bool, bool>? onAddScore;

    public int Score { get; private set; }

    /// <summary>The seconds played.</summary>
    public float Time { get; private set; }

    public int Matches { get; private set; }

    public int ReviveCount { get; private set; }

    public int MaxNumPowMerged { get; private set; }

    public int MaxNumPowMergedForDouble { get; private set; }

    /// <summary>The exponent that the player chose to start from.</summary>
    public int InitialNumber { get; private set; }

    public int WheelsSpins { get; private set; }

    public int BlocksAdded { get; private set; }

    /// <summary>How many progression events analytics has sent for this game.</summary>
    public int ProgressionSentNumber { get; private set; }

    /// <summary>The coins spent during this game.</summary>
    public int SoftSpend { get; private set; }

    /// <summary>Whether the game is lost.</summary>
    public bool Loose { get; set; }

    /// <summary>Whether the last thing that changed the board was a drop, which can be taken back.</summary>
    public ReactiveProperty<bool> CanRevertMove { get; } = new(false);

    /// <summary>The uses of each booster in this game.</summary>
    public IReadOnlyDictionary<EInventoryItem, int> Boosters => _boosters;

    public void SetScore(int value, bool update = true, bool animated = false)
    {
        Score = value;
        onChangeScore?.Invoke(value, update, animated);
    }

    public void AddScore(int value, bool update = true, bool animated = true)
    {
        SetScore(Score.Plus(value), update, animated);
        onAddScore?.Invoke(value, update, animated);
        AppEventsController.LogAction(EAppEvent.PLAYER_DATA_SCORE_ADD, value);
    }

    public void SetTime(float seconds) => Time = seconds;

    public void AddTime(float seconds) => Time += seconds;

    public void SetMatches(int value) => Matches = value;

    public void AddMatches(int value) => Matches += value;

    public void SetReviveCount(int value) => ReviveCount = value;

    public void SetWheelSpins(int value) => WheelsSpins = value;

    public void IncrementWheelSpins() => WheelsSpins++;

    public void SetProgressionNumber(int value) => ProgressionSentNumber = value;

    public void IncProgressionNumber() => ProgressionSentNumber++;

    public void SetBlockAdded(int value) => BlocksAdded = value;

    public void IncBlock() => BlocksAdded++;

    public void SetSoftSpend(int coins) => SoftSpend = coins;

    public void AddSoftSpend(int coins) => SoftSpend += coins;

    public void SetInitialNumber(int pow) => InitialNumber = pow;

    public void SetMaxMerged(int pow) => MaxNumPowMerged = pow;

    public void SetMaxMergedForDouble(int pow) => MaxNumPowMergedForDouble = pow;

    public int GetBoosterUse(EInventoryItem item) => _boosters.GetValueOrDefault(item);

    public void SetBoosterUse(EInventoryItem item, int value) => _boosters[item] = value;

    public void IncBoosterUse(EInventoryItem item, int value = 1) => SetBoosterUse(item, GetBoosterUse(item) + value);

    public void ClearBoosters() => _boosters.Clear();

    public void SetBoosters(GameBoostersSaveModel boosterModel)
    {
        SetBoosterUse(EInventoryItem.BOOSTER_SWAP, boosterModel.SwapUsed);
        SetBoosterUse(EInventoryItem.BOOSTER_X2, boosterModel.X2Used);
        SetBoosterUse(EInventoryItem.BOOSTER_REVERT, boosterModel.RevertUsed);
        SetBoosterUse(EInventoryItem.BOOSTER_HAMMER, boosterModel.HammerUsed);
    }

    public void SetLoadData(GameDataSaveModel saveModel)
    {
        SetScore(Math.Max(saveModel.Score, 0));
        Time = saveModel.Time;
        Matches = saveModel.Matches;
        ReviveCount = saveModel.Revive;
        MaxNumPowMerged = saveModel.MaxNumPowMerged;
        MaxNumPowMergedForDouble = saveModel.MaxNumPowMergedForDouble;
        WheelsSpins = saveModel.WheelSpins;
        SoftSpend = saveModel.SoftSpend;
        InitialNumber = saveModel.InitialNumber;
        BlocksAdded = saveModel.BlockAdded;
        ProgressionSentNumber = saveModel.ProgressionSentNumber;
        Loose = saveModel.Loose;
        SetBoosters(saveModel.Boosters);
        CanRevertMove.Value = false;
    }

    public void ClearData()
    {
        SetLoadData(new GameDataSaveModel());
        ClearBoosters();
    }
}
