using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Tests;

/// <summary>A game on a given board, played without the pointer, with a record of what its rules did.</summary>
internal sealed class RulesTable : IDisposable
{
    public RulesTable(
        string picture, string next = "2", Action<GameDataSaveModel>? change = null, GameSetup? setup = null)
    {
        var save = BoardPicture.ToSave(picture, next);
        change?.Invoke(save);
        Game = HeadlessGame.Start(((setup ?? new()) with { Coins = 0 }).WithSave(save));
        Game.PressPlay();
        Field.onMerge += pow => Merges.Add(NumberData.Dict[pow]);
    }

    public HeadlessGame Game { get; }

    public FieldController Field => Game.Field;

    public GameData Data => Game.GameData;

    public NewCellGeneratorController Generator => Field.NewCellGeneratorController;

    public string Picture => Field.ToPicture();

    /// <summary>The block that each merge made, in order.</summary>
    public List<string> Merges { get; } = [];

    public int MoveEnds => Game.Events.Count(entry => entry.Action == EAppEvent.GAME_MOVE_END);

    /// <summary>Starts a drop, and plays no frame.</summary>
    public void Shoot(int column) => UIFieldController.Required.OnColumnClick(column);

    /// <returns>The seconds that the move took.</returns>
    public double Drop(int column)
    {
        Shoot(column);
        return Finish();
    }

    public double Finish() => Game.Until(() => !Field.IsMoving);

    public void Dispose() => Game.Dispose();
}
