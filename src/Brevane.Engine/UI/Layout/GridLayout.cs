namespace Brevane.Engine.UI;

/// <summary>Gives its children equal cells, row by row and centred across its width, and takes their height.</summary>
public class GridLayout : LayoutGroup
{
    public GridLayout() => Place = Place.Wide(0);

    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    /// <summary>Whether every second row runs from right to left, so that neighbours in order always touch.</summary>
    public bool Winds { get; init; }

    private protected override void Arrange(List<SceneObject> items)
    {
        var pitch = CellSize + new Vector2(Spacing);
        foreach (var (index, item) in items.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            if (Winds && row % 2 == 1)
                column = Columns - 1 - column;

            var down = Padding.Start + row * pitch.Y + CellSize.Y / 2;
            item.Place = Place.Top(CellSize.X, CellSize.Y, down, x: (column - (Columns - 1) / 2f) * pitch.X);
        }

        var rows = (items.Count + Columns - 1) / Columns;
        SetLength(axis: 1, Padding.Start + Math.Max(rows * pitch.Y - Spacing, 0) + Padding.End);
    }
}
