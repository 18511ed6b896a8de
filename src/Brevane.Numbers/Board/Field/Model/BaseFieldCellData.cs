using Brevane.Numbers.Data;
using Newtonsoft.Json;

namespace Brevane.Numbers.Screens.Game;

/// <summary>One cell of a board, empty or holding a block. Row 0 is the top row. Cells compare by position.</summary>
public class BaseFieldCellData : BaseSaveModel, IComparable<BaseFieldCellData>
{
    public const int MaxNumPow = 100;

    public BaseFieldCellData()
    {
    }

    public BaseFieldCellData(int row, int column) => (RowIndex, ColumnIndex) = ((byte)row, (byte)column);

    public BaseFieldCellData(BaseFieldCellData other) => SetCell(other);

    [JsonProperty("r")]
    public byte RowIndex { get; set; }

    [JsonProperty("c")]
    public byte ColumnIndex { get; set; }

    /// <summary>The block's exponent: it shows 2 to this power. An emptied cell keeps its last one.</summary>
    [JsonProperty("n")]
    public int NumberPow { get; protected set; }

    /// <summary>Whether the cell holds a block.</summary>
    [JsonProperty("a")]
    public virtual bool Active { get; set; }

    public string GetIndex => $"{RowIndex}x{ColumnIndex}";

    public void SetNumber(int value) => NumberPow = Math.Min(value, MaxNumPow);

    public void SetCell(BaseFieldCellData other)
    {
        RowIndex = other.RowIndex;
        ColumnIndex = other.ColumnIndex;
        NumberPow = other.NumberPow;
        Active = other.Active;
    }

    public int CompareTo(BaseFieldCellData? other) =>
        other is null ? 1 : (RowIndex, ColumnIndex).CompareTo((other.RowIndex, other.ColumnIndex));
}
