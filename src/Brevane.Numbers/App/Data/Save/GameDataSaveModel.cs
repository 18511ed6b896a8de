/*
 * A snapshot of a running game that GameDataController turns into JSON and back. Saving fills it
 * from the field and the counters through the second constructor. Loading checks it with Validate,
 * then hands it to GameData and the field. A counter added here must also be copied in that
 * constructor and in GameData.SetLoadData, or it is lost between sessions.
 */
using Brevane.Numbers.Screens.Game;
using Newtonsoft.Json;

namespace Brevane.Numbers.Data;

/// <summary>One saved game: the field's shape, the generator's state, the blocks and the counters.</summary>
public sealed class GameDataSaveModel : BaseSaveModel
{
    /// <summary>
    /// Used by Json.NET when loading, and by GameData.ClearData, which loads a blank model to reset
    /// the counters. The property defaults are therefore also a new game's starting values.
    /// </summary>
    public GameDataSaveModel()
    {
    }

    public GameDataSaveModel(FieldController fieldController, GameDataController gameDataController)
    {
        var config = fieldController.FieldConfig;
        GameMode = config.GameMode;
        FieldMode = config.FieldMode;
        (Width, Height) = config.Size;
        CurrentNumber = fieldController.NewCellGeneratorController.CurrentNewPow;
        TriggerNumber = fieldController.NewCellGeneratorController.TriggerPow;
        Cells = fieldController.FieldCells.GetActiveCells().ConvertAll(cell => new GameSaveCellModel(cell));

        var data = gameDataController.Data;
        Score = data.Score;
        Time = data.Time;
        Matches = data.Matches;
        Revive = data.ReviveCount;
        MaxNumPowMerged = data.MaxNumPowMerged;
        MaxNumPowMergedForDouble = data.MaxNumPowMergedForDouble;
        WheelSpins = data.WheelsSpins;
        BlockAdded = data.BlocksAdded;
        SoftSpend = data.SoftSpend;
        Loose = data.Loose;
        InitialNumber = data.InitialNumber;
        ProgressionSentNumber = data.ProgressionSentNumber;
        Boosters = new GameBoostersSaveModel(data.Boosters);
    }

    [JsonProperty("gm")]
    public EGameMode GameMode { get; set; }

    /// <summary>
    /// Loading requires this, the game mode and the size to match the field's configuration;
    /// otherwise the save is deleted.
    /// </summary>
    [JsonProperty("fm")]
    public EFieldMode FieldMode { get; set; }

    [JsonProperty("h")]
    public int Height { get; set; }

    [JsonProperty("w")]
    public int Width { get; set; }

    /// <summary>The exponent of the block to drop next.</summary>
    [JsonProperty("cNum")]
    public int CurrentNumber { get; set; }

    /// <summary>The exponent whose merge moves the number pool next.</summary>
    [JsonProperty("trNum")]
    public int TriggerNumber { get; set; }

    /// <summary>The blocks, row by row.</summary>
    [JsonProperty("cs", NullValueHandling = NullValueHandling.Ignore)]
    public List<GameSaveCellModel>? Cells { get; set; }

    [JsonProperty("score")]
    public int Score { get; set; }

    [JsonProperty("time")]
    public float Time { get; set; }

    [JsonProperty("matches")]
    public int Matches { get; set; }

    [JsonProperty("rev")]
    public int Revive { get; set; }

    [JsonProperty("mnpm")]
    public int MaxNumPowMerged { get; set; }

    [JsonProperty("mnpmfd")]
    public int MaxNumPowMergedForDouble { get; set; }

    [JsonProperty("ws")]
    public int WheelSpins { get; set; }

    [JsonProperty("ba")]
    public int BlockAdded { get; set; }

    [JsonProperty("sspend")]
    public int SoftSpend { get; set; }

    /// <summary>
    /// SaveData may still set this after construction, when a running move leaves no possible
    /// moves. A lost game is deleted on load instead of continued.
    /// </summary>
    [JsonProperty("loose")]
    public bool Loose { get; set; }

    /// <summary>
    /// Decides whether a save without blocks is valid: with no cells, 1 is rejected and 2 is
    /// accepted.
    /// </summary>
    [JsonProperty("initialNum")]
    public int InitialNumber { get; set; }

    [JsonProperty("psn")]
    public int ProgressionSentNumber { get; set; }

    /// <summary>
    /// Ignoring null also applies when reading, so a null in the JSON leaves the default object in
    /// place for SetBoosters, which reads it unchecked.
    /// </summary>
    [JsonProperty("boosters", NullValueHandling = NullValueHandling.Ignore)]
    public GameBoostersSaveModel Boosters { get; set; } = new();
}
