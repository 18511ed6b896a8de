namespace Brevane.Numbers.Screens.Game;

/// <summary>A step of a move in play, or a snapshot in the undo history.</summary>
public sealed class FieldActionData(
    int actionId, EFieldAction fieldAction, IEnumerable<BaseFieldCellData>? cells = null)
    : BaseFieldActionData<BaseFieldCellData>(actionId, fieldAction, cells);
