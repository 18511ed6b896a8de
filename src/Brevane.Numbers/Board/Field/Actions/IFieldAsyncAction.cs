namespace Brevane.Numbers.Screens.Game;

/// <summary>The handler of a step that takes time, and calls back when it is over.</summary>
public interface IFieldAsyncAction
{
    void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback);

    void InvokeAsync(FieldController fieldController, FieldActionData record, Action callback) =>
        InvokeAsync(fieldController, record.FieldAction, record.Cells, callback);
}
