using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Numbers.Screens.Game;

/// <summary>A step of a move with the cells it concerns. They are copies, so later changes leave it alone.</summary>
public abstract class BaseFieldActionData<TCell> : BaseSaveModel where TCell : BaseFieldCellData, new()
{
    protected BaseFieldActionData(int actionId, EFieldAction fieldAction, IEnumerable<BaseFieldCellData>? cells)
    {
        ActionId = actionId;
        FieldAction = fieldAction;
        SetCells(cells ?? []);
    }

    /// <summary>The id of the move that the step belongs to.</summary>
    [JsonProperty("action_id")]
    public int ActionId { get; set; }

    [JsonProperty("field_action")]
    public EFieldAction FieldAction { get; set; }

    [JsonProperty("cells")]
    public List<TCell> Cells { get; set; } = [];

    public void SetItem<TOther>(BaseFieldActionData<TOther> other) where TOther : BaseFieldCellData, new()
    {
        ActionId = other.ActionId;
        FieldAction = other.FieldAction;
        SetCells(other.Cells);
    }

    public void SetCells(IEnumerable<BaseFieldCellData> cells) => Cells = [.. cells.Select(Copy)];

    private static TCell Copy(BaseFieldCellData cell)
    {
        var copy = new TCell();
        copy.SetCell(cell);
        return copy;
    }
}
