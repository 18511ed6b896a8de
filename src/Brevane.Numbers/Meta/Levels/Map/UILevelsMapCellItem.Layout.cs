/*
 * Builds one location of the map: sky, landscape and names on top, then the road and the grid of
 * points. Parts are added from back to front, so the ground covers the sky's lower end and the
 * points cover the road. The heights come from LevelsMapMetrics, which also computes a location's
 * size without building it, so both must change together.
 */
using static Brevane.Screens.LevelsMap.LevelsMapMetrics;

namespace Brevane.Screens.LevelsMap;

public sealed partial class UILevelsMapCellItem
{
    private readonly Shape _sky;
    /// <summary>
    /// Begins at 296, 44 above the points, and reaches 48 below the cell. Since locations are 76
    /// apart, 28 stays free between two grounds.
    /// </summary>
    private readonly Shape _ground;
    private readonly Picture _landscape;
    private readonly Label _locationNameText;
    private readonly Label _placeNameText;
    private readonly SceneObject _locationObject;
    /// <summary>
    /// Shares its top, point size and spacing with the grid, so its line runs through the middle of
    /// the points.
    /// </summary>
    private readonly LevelsRoad _road;
    /// <summary>
    /// Winding turns every second row round, as the road does; without it, level order and road
    /// would part after the first row.
    /// </summary>
    private readonly GridLayout _pointsGrid;

    public UILevelsMapCellItem(LevelsMapScrollContext context)
    {
        Context = context;
        Add(
            _sky = new Shape(Color.Clear, Theme.CardRadius) { Place = Place.Hanging(TitleHeight) },
            _ground = new Shape(Color.Clear, Theme.CardRadius) { Place = Place.Fill(0, 296, 0, -GroundMargin) },
            _landscape = new Picture { Place = Place.Hanging(Dialog.RowWidth) },
            _locationNameText = new Label(TextStyle.Caption, "LEVELS_Location")
            {
                Place = Place.TopLeft(460, 48, x: 270, down: 56),
                Alignment = TextAlignment.Left,
                Color = Theme.Text.WithAlpha(0.8f),
            },
            _placeNameText = new Label(TextStyle.Button)
            {
                Place = Place.TopLeft(480, 76, x: 280, down: 114),
                Alignment = TextAlignment.Left,
                Shadow = Theme.Well.WithAlpha(0.3f),
            },
            _locationObject = new Shape(Theme.Well.WithAlpha(0.45f), Shape.Round)
            {
                Name = "Lock",
                Place = Place.TopRight(76, 76, x: 62, down: 62),
                Children = [new Picture(Icons.Lock) { Place = Place.Fill(13), Color = Theme.Text }],
            },
            _road = new LevelsRoad { Place = Place.Fill(0, TitleHeight, 0, 0) },
            _pointsGrid = new GridLayout
            {
                Place = Place.Hanging(down: TitleHeight),
                Columns = PointsPerRow,
                CellSize = new Vector2(PointWidth, PointHeight),
                Spacing = PointsSpace,
                Winds = true,
            });
    }
}
