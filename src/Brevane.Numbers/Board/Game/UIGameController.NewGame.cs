/*
 * Finishes the start of a new game once `InitGame` has set it running, for `StartGame` and
 * `RestartGame` alike. A tutorial takes its first block from the generator and is only reported.
 * Any other game opens a chooser and returns, and `OnChooseFirstCell` does the rest when the
 * player has picked.
 */
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Tutorial;

namespace Brevane.Numbers.Screens.Game;

// How a new game gets its first block.
public sealed partial class UIGameController
{
    private void HandleNewGame(EGameMode gameMode, EFieldMode fieldMode)
    {
        // Read when the game finishes, to report whether it was a continued one.
        _continuedGame = false;
        if (GameTutorController.IsActive)
        {
            var firstNumber = Field.NewCellGeneratorController.CurrentNewPow;
            AnalyticsController.TrackGameStart(gameMode, fieldMode, firstNumber);
            AnalyticsController.TrackGameTutorStart(gameMode, fieldMode, firstNumber);
            AnalyticsController.TrackLevelStart(newGame: true);
            return;
        }

        Log.Message("UIGameController -> HandleNewGame -> StartFromScreen Show");
        UIStartFromScreen.Instance.Show(OnChooseFirstCell);
    }

    private void OnChooseFirstCell(int num)
    {
        Log.Message($"UIGameController -> HandleNewGame -> StartFromScreen finished {num}");
        Field.NewCellGeneratorController.SetFirstCells([num]);
        Data.SetInitialNumber(num);
        // `num` is a power, not the block's value. A start at or above the threshold is recorded
        // as already merged, for the reward and the double offer both; a lower one leaves the two
        // records alone.
        if (num >= GameDataController.MinPowForReward)
        {
            Data.SetMaxMerged(num);
            Data.SetMaxMergedForDouble(num);
        }

        AppEventsController.LogAction(
            num == GameDataController.FreeFirstNumber ? EAppEvent.UI_START_FROM_SCREEN_FREE : EAppEvent.GAME_NEW_MAX_MERGE);
        AnalyticsController.TrackGameStart(Field.FieldConfig.GameMode, Field.FieldConfig.FieldMode, num);
        AnalyticsController.TrackLevelStart(newGame: true);

        // The game is stored with its first block, in the write that pays for it, before any block is dropped.
        SaveSaves();
    }
}
