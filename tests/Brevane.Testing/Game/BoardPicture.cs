using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Tools;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brevane.Testing;

/// <summary>
/// Boards as text, top row first. A block is written as the player sees it ("2", "512", "16K") and an empty cell as a
/// dot. Rows end at a line break or a slash; the empty cells that end a row and the empty rows below are left out:
/// <c>"8 . 4 / 2"</c>.
/// </summary>
public static class BoardPicture
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The preference that holds the classic game's save.</summary>
    public static string SaveKey =>
        PrefsManager.GetKey(GameDataController.PrefsDataKey, postfix: nameof(EGameMode.CLASSIC));

    /// <summary>The exponent of a block's text.</summary>
    public static int Exponent(string text) => NumberData.Dict.Single(entry => entry.Value == text).Key;

    public static List<GameSaveCellModel> ToCells(string picture) =>
    [
        .. from row in picture.Split(['\n', '/'], Tidy).Index()
           from cell in row.Item.Split(' ', Tidy).Index()
           where cell.Item != "."
           select Block(row.Index, cell.Index, Exponent(cell.Item)),
    ];

    /// <summary>A classic game whose highest block so far is the highest in the picture.</summary>
    /// <param name="next">The text of the block to drop next.</param>
    public static GameDataSaveModel ToSave(string picture, string next = "2")
    {
        var cells = ToCells(picture);
        var highest = cells.Select(cell => cell.NumberPow).DefaultIfEmpty().Max();
        return new GameDataSaveModel
        {
            GameMode = EGameMode.CLASSIC,
            FieldMode = EFieldMode.RANDOM,
            Width = FieldSize.Classic.Columns,
            Height = FieldSize.Classic.Rows,
            CurrentNumber = Exponent(next),
            TriggerNumber = Math.Max(14, highest + 1),
            Cells = cells,
            MaxNumPowMerged = highest,
            MaxNumPowMergedForDouble = highest,
            InitialNumber = 1,
        };
    }

    /// <summary>The text to store under <see cref="SaveKey"/>. It needs no running game.</summary>
    public static string ToJson(this GameDataSaveModel save) =>
        JsonConvert.SerializeObject(save, new StringEnumConverter());

    public static string ToPicture(this FieldController field) => ToPicture(field.FieldCells.GetActiveCells());

    public static string ToPicture(this GameDataSaveModel save) => ToPicture(save.Cells ?? []);

    /// <summary>A picture in the one-line form that <c>ToPicture</c> gives, for comparing with it.</summary>
    public static string Normalize(string picture) => ToPicture(ToCells(picture));

    private static string ToPicture(IEnumerable<BaseFieldCellData> cells)
    {
        var texts = cells.ToDictionary(
            cell => (Row: (int)cell.RowIndex, Column: (int)cell.ColumnIndex), cell => NumberData.Dict[cell.NumberPow]);
        return texts.Count == 0 ? "" : string.Join(" / ", UpTo(texts.Keys.Max(key => key.Row)).Select(DrawRow));

        string DrawRow(int row) => string.Join(' ',
            UpTo(texts.Keys.Max(key => key.Row == row ? key.Column : 0))
                .Select(column => texts.GetValueOrDefault((row, column), ".")));

        static IEnumerable<int> UpTo(int last) => Enumerable.Range(0, last + 1);
    }

    private static GameSaveCellModel Block(int row, int column, int exponent)
    {
        var cell = new GameSaveCellModel(new BaseFieldCellData(row, column) { Active = true });
        cell.SetNumber(exponent);
        return cell;
    }
}
