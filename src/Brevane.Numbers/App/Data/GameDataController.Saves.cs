using System.Diagnostics.CodeAnalysis;
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Data;

// The saved games: one JSON text in the preferences for each game mode.
public sealed partial class GameDataController
{
    public const EPrefsKey PrefsDataKey = EPrefsKey.game_save_data;

    /// <summary>The exponent of the first block that a new game offers for nothing.</summary>
    public const int FreeFirstNumber = 1;

    public static bool HasSaves(FieldController? fieldController, bool validate = false) =>
        fieldController is not null && HasSaves(fieldController.FieldConfig.GameMode, validate);

    public static bool HasSaves(EGameMode gameMode, bool validate = false) =>
        PrefsManager.HasKey(PrefsDataKey, gameMode.ToString()) && (!validate || Validate(LoadData(gameMode)));

    /// <summary>Whether a save describes a game that can be played.</summary>
    public static bool Validate([NotNullWhen(true)] GameDataSaveModel? saveModel)
    {
        if (saveModel is not { GameMode: not EGameMode.NONE, Width: > 0, Height: > 0, Cells: { } cells })
            return false;

        // A game that has no block yet is worth going on with only when its first block was paid for.
        if (cells.Count == 0 && saveModel.InitialNumber <= FreeFirstNumber)
            return false;

        var size = new FieldSize(saveModel.Width, saveModel.Height);
        return IsExponent(saveModel.CurrentNumber)
            && saveModel.TriggerNumber <= BaseFieldCellData.MaxNumPow + 1
            && cells.All(cell =>
                cell is not null && size.Contains(cell.RowIndex, cell.ColumnIndex) && IsExponent(cell.NumberPow))
            && cells.DistinctBy(cell => (cell.RowIndex, cell.ColumnIndex)).Count() == cells.Count;

        static bool IsExponent(int value) => value is >= 1 and <= BaseFieldCellData.MaxNumPow;
    }

    /// <summary>Whether a save can be played on this very field.</summary>
    public static bool Validate(FieldController? fieldController, [NotNullWhen(true)] GameDataSaveModel? saveModel) =>
        fieldController?.FieldConfig is { } config
        && Validate(saveModel)
        && (saveModel.GameMode, saveModel.FieldMode) == (config.GameMode, config.FieldMode)
        && new FieldSize(saveModel.Width, saveModel.Height) == config.Size;

    public static GameDataSaveModel? LoadData(EGameMode gameMode)
    {
        Log.Message("GameDataController -> LoadData");
        if (!HasSaves(gameMode))
            return null;

        var text = PrefsManager.GetString(PrefsDataKey, postfix: gameMode.ToString());
        if (text.Length == 0)
            ClearData(gameMode);

        return JsonEngineExtensions.SafeDeserializeObjectLib<GameDataSaveModel>(text);
    }

    /// <summary>Continues the saved game on a freshly initialised field, or deletes a save that can't go on.</summary>
    public static bool LoadData(FieldController? fieldController, GameDataController? gameDataController)
    {
        if (fieldController is null || gameDataController is null)
            return false;

        var saveModel = LoadData(fieldController.FieldConfig.GameMode);
        if (Validate(fieldController, saveModel))
        {
            gameDataController.SetLoadData(saveModel);
            if (!saveModel.Loose)
            {
                fieldController.SetLoadData(saveModel);
                AppEventsController.LogAction(EAppEvent.GAME_DATA_LOAD);
                return true;
            }
        }

        ClearData(fieldController);
        return false;
    }

    /// <summary>
    /// Saves the game as it stands at the end of its running move, which is settled first. What the move paid is
    /// stored in the same write.
    /// </summary>
    public static void SaveData(FieldController? fieldController, GameDataController gameDataController)
    {
        if (fieldController is null)
            return;

        using var hold = Preferences.Hold("game save");
        var wasMoving = fieldController.IsMoving;
        fieldController.SettleMove();
        var saveModel = new GameDataSaveModel(fieldController, gameDataController);

        // The move's end, which would find the game lost, may never come.
        saveModel.Loose |= wasMoving && !fieldController.HavePossibleMoves();
        SaveData(fieldController.FieldConfig.GameMode, saveModel);
    }

    public static void SaveData(EGameMode gameMode, GameDataSaveModel saveModel)
    {
        Log.Message("GameDataController -> SaveData");
        if (JsonEngineExtensions.SafeSerializeObjectLib(saveModel) is { Length: > 0 } text)
            PrefsManager.SetString(PrefsDataKey, text, gameMode.ToString());
        else
            ClearData(gameMode);
    }

    public static void ClearData(EGameMode gameMode)
    {
        Log.Message("GameDataController -> ClearData");
        PrefsManager.DeleteKey(PrefsDataKey, gameMode.ToString());
    }

    public static void ClearData(FieldController? fieldController)
    {
        if (fieldController is not null)
            ClearData(fieldController.FieldConfig.GameMode);
    }

    /// <summary>Deletes the saves of every mode.</summary>
    public void ClearData()
    {
        foreach (var gameMode in Enum.GetValues<EGameMode>())
            ClearData(gameMode);
    }

    public void SetLoadData(GameDataSaveModel saveModel) => Data.SetLoadData(saveModel);
}
