using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Data;

/// <summary>An entry of the undo history in its stored form.</summary>
public sealed class GameSaveActionModel() : BaseFieldActionData<GameSaveCellModel>(0, EFieldAction.NONE, cells: null)
{
    public GameSaveActionModel(FieldActionData action) : this() => SetItem(action);

    public static List<GameSaveActionModel> Convert(IEnumerable<FieldActionData> actions) =>
        [.. actions.Select(action => new GameSaveActionModel(action))];
}
