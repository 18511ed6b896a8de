/*
 * Builds the board's scene tree in the constructor and keeps the parts that the rest of the class
 * drives later. OnCreated fills the block parent and subscribes to the columns and the next block,
 * so these must exist by then. The preview line and block stay inactive until OnColumnSelect shows
 * them.
 */
using static Brevane.Numbers.Screens.Game.BoardLayout;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIFieldController
{
    /// <summary>The slots of the board's rows, and last those from which dropped blocks set off.</summary>
    private readonly UIFieldScrollRow[] _rows;

    private readonly Shape _supposedLine;
    private readonly UIFieldScrollCell _supposedBlock;
    private readonly SceneObject _poolParent;
    private readonly UIColumnsController _columnsController;
    /// <summary>
    /// After a drag it resets its local position to zero, so it sits in a holder that is itself
    /// placed at the launch spot.
    /// </summary>
    private readonly UIResultCellDragable _extraColumnButton;

    public UIFieldController()
    {
        var scroller = new UIFieldScroller { Place = Lanes, Draggable = false };
        // The launch row must stay last, because OnColumnClick takes it as _rows[^1]; the indexes
        // before it are board rows, as GetCellRect expects.
        _rows = [.. Enumerable.Range(0, Rows).Select(RowDown).Append(LaunchDown).Select(CreateRow)];
        // Later children lie in front. The columns come after the block views and so take the
        // taps, until SetBlockBoosterActivated hides them to let the blocks be tapped.
        Add(
        [
            new UIFieldBackScroller(scroller, new Shape(Theme.Well, radius: 46)
            {
                Place = Place.Top(BackWidth, 0, down: BackTop) with { Pivot = new(0.5f, 1) },
            }),
            new SceneObject
            {
                Name = "Lanes",
                Place = Lanes,
                Children =
                [
                    .. Enumerable.Range(0, Columns).Select(CreateLane),
                    _supposedLine = new Shape(Color.Clear, LaneRadius)
                    {
                        Name = "GuideLine",
                        Place = Place.Bottom(LaneWidth, 0, up: 0) with { Pivot = new(0.5f, 0) },
                        Active = false,
                    },
                ],
            },
            new Shape(Theme.Background, radius: 46) { Name = "Launcher", Place = Place.Top(196, 190, LaunchDown) },
            scroller,
            .. _rows,
            _supposedBlock = new UIFieldScrollCell { Name = "Ghost", Active = false },
            _poolParent = new SceneObject { Name = "Blocks" },
            _columnsController = new UIColumnsController { Place = Lanes },
            new SceneObject
            {
                Place = Place.Top(BlockSide, BlockSide, LaunchDown),
                Children =
                [
                    _extraColumnButton = new UIResultCellDragable { Name = "NextBlock", Children = [CurrentCell] },
                ],
            },
        ]);
    }

    /// <summary>The view of the block that the player drops next.</summary>
    public UIFieldScrollCell CurrentCell { get; } = new();

    private static UIFieldScrollRow CreateRow(float down) => new() { Place = Place.Wide(RowPitch, down) };

    private static Shape CreateLane(int column) =>
        new(Theme.Lane, LaneRadius) { Place = Place.Tall(LaneWidth, ColumnX(column)) };
}
