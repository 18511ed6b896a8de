using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Tests;

/// <summary>A field that no view shows, inside a running game, with a record of what its rules did.</summary>
internal sealed class RulesTable : IDisposable
{
    public RulesTable(string picture, string next = "2", Action<GameDataSaveModel>? change = null)
    {
        GameDataController.Instance.Initialize(Field);
        Field.onMerge += pow => Merges.Add(NumberData.Dict[pow]);
        Field.onMoveEnd += () => MoveEnds++;

        var save = BoardPicture.ToSave(picture, next);
        change?.Invoke(save);
        Field.Initialize();
        Data.SetLoadData(save);
        Field.SetLoadData(save);
    }

    public HeadlessGame Game { get; } = HeadlessGame.Start(new() { Coins = 0 });

    public FieldController Field { get; } = new(EGameMode.CLASSIC, EFieldMode.RANDOM, FieldSize.Classic);

    public GameData Data => GameDataController.Instance.Data;

    public NewCellGeneratorController Generator => Field.NewCellGeneratorController;

    public string Picture => Field.ToPicture();

    /// <summary>The block that each merge made, in order.</summary>
    public List<string> Merges { get; } = [];

    public int MoveEnds { get; private set; }

    /// <summary>Starts a drop as the field view does.</summary>
    public void Shoot(int column)
    {
        var (_, row, hasRoom) = Field.FieldCells.GetLastEmptyCellCoordinatesInColumn(column);
        if (!hasRoom)
        {
            Field.CheckLastCellIncreasing(Field.FieldCells[row, column]);
            return;
        }

        Field.BlockState(true);
        Field.GetNewCell(column, row);
        RoutineExecutor.Perform(Field.AwaitLanding(row, column), UIFieldScrollCell.MoveToCellTime);
    }

    /// <returns>The seconds that the move took.</returns>
    public double Drop(int column)
    {
        Shoot(column);
        return Finish();
    }

    public double Finish() => Game.Until(() => !Field.IsMoving);

    public void Dispose() => Game.Dispose();
}
