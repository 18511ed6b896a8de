namespace Brevane.Numbers.Screens.Game;

/// <summary>The handler of a step that is over at once.</summary>
public interface IFieldAction
{
    void Invoke(FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells);

    void Invoke(FieldController fieldController, FieldActionData record) =>
        Invoke(fieldController, record.FieldAction, record.Cells);
}
