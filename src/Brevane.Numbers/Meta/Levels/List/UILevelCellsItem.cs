/*
 * Shows one location as a number and ten half-size points, built once and refilled by
 * UpdateContent as the list reuses the row. The current level comes from the shared context and is
 * read only during that update.
 */
using Brevane.Screens.LevelsMap;

namespace Brevane.Screens.Levels;

/// <summary>
/// A row of the levels list: a location's number, coloured like its levels, and its first ten points.
/// </summary>
public sealed class UILevelCellsItem : ListCell<LevelItemsData>
{
    private const int PointsCount = 10;
    private const float TitleWidth = 88;

    private readonly LevelsMapScrollContext _context;
    private readonly Label _titleText;
    private readonly UILevelCellItem[] _points;

    public UILevelCellsItem(LevelsMapScrollContext context)
    {
        _context = context;
        _points = [.. Enumerable.Range(0, PointsCount).Select(_ => new UILevelCellItem(context))];
        Add(
            _titleText = new Label(TextStyle.Strong) { Place = Place.Left(TitleWidth, 60, x: TitleWidth / 2) },
            new RowLayout
            {
                Place = Place.Left(0, LevelsMapMetrics.PointHeight, TitleWidth) with { Pivot = new(0, 0.5f) },
                Scale = 0.5f,
                Spacing = 38,
                Children = _points,
            });
    }

    public override void UpdateContent(LevelItemsData item)
    {
        var current = _context.CurrentLevelItem;
        _titleText.SetNumber(item.LevelsId + 1);
        // The order matters. With levels 10 to 19, current 14 gives the first colour, though 10 <
        // 14 would also pass the second test; 25 gives gold and 5 muted. An empty first slot
        // compares as false and ends up muted.
        _titleText.Color = item.ContainsLevel(current) ? Theme.Go
            : item.GetLevelItem(0)?.LevelNumber < current ? Theme.Gold
            : Theme.MutedText;
        // Slots past the location's end give null, so every point is updated and none keeps a
        // previous row's level.
        foreach (var (index, point) in _points.Index())
            point.UpdateContent(item.GetLevelItem(index), Theme.Raised);
    }
}
