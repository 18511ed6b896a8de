/*
 * Plays finger input against a headless host and checks how the engine hands it to objects,
 * buttons, scroll areas and recycled lists. The tests share one host, one canvas at level 0 and
 * one journal, which xUnit creates anew for each test case. Targets and buttons write to the
 * journal as their handlers run, so comparing it with an expected list checks both which events
 * came and in what order. The scrolling and list tests look at positions and cell names instead.
 */
namespace Brevane.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists by the time the canvas below
    /// is added to a scene. Keep this order.
    /// </summary>
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly Canvas _canvas = Scenes.Add(new Canvas(0));
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_pointer_is_a_finger_and_its_release_goes_to_whoever_got_the_press()
    {
        var left = _canvas.Add(new Target("left", _journal) { Place = Place.Left(200, 200, x: 100) });
        var right = _canvas.Add(new Target("right", _journal) { Place = Place.Left(200, 200, x: 300) });

        _host.Tap(left);
        // With a single frame the finger jumps from one target to the other. The release still
        // goes to the left target, which got the press, and no click follows because a drag has
        // begun.
        _host.Drag(left.WorldCenter, right.WorldCenter, frames: 1);

        Assert.Equal(
            [
                "left enter", "left press", "left release", "left click", "left exit",
                "left enter", "left press", "left drag start", "left drag", "left exit", "right enter",
                "left release", "left drag end", "right exit",
            ],
            _journal);
    }

    [Fact]
    public void A_tap_fails_under_a_cover_and_a_group_can_mute_its_buttons_or_let_taps_through()
    {
        _canvas.Add(new Button { Name = "Below", Clicked = () => _journal.Add("below") });
        // The muted group lies on a higher canvas. It still catches the first tap, so "Below"
        // throws and "Above" stays silent. Only once BlocksPointer is off does the same tap reach
        // the lower button.
        var group = Scenes.Add(new Canvas(1)).Add(new CanvasGroup { Interactable = false });
        group.Add(new Button { Name = "Above", Clicked = () => _journal.Add("above") });

        Assert.Throws<InvalidOperationException>(() => _host.Tap("Below"));
        _host.Tap("Above");
        group.BlocksPointer = false;
        _host.Tap("Below");

        Assert.Equal(["below"], _journal);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_glides_on_and_springs_back_from_the_end()
    {
        var row = new Button { Place = Place.Wide(3000), Clicked = () => _journal.Add("click") };
        var area = _canvas.Add(new ScrollArea(new ColumnLayout { Children = [row] })
        {
            Place = Place.Center(600, 1000),
        });

        _host.Drag(area.WorldCenter, area.WorldCenter + new Vector2(0, 200));
        var released = area.Content.Position.Y;
        // After the finger lifts, the content must travel at least 100 further by itself without
        // ending up past MaxOffset.
        _host.Advance(4);
        Assert.InRange(area.Content.Position.Y, released + 100, area.MaxOffset);

        // A hundred notches bring the content back to its start, so the drag that follows pulls it
        // beyond that end, and two seconds are enough for it to settle at exactly 0.
        _host.Scroll(area.WorldCenter, notches: 100);
        _host.Drag(area.WorldCenter, area.WorldCenter - new Vector2(0, 300));
        _host.Advance(2);
        Assert.Equal(0, area.Content.Position.Y);
        Assert.Empty(_journal);
    }

    [Fact]
    public void A_long_list_shows_the_right_rows_with_a_handful_of_cells()
    {
        var list = _canvas.Add(new NumberList { Place = Place.Center(600, 250) });
        list.SetItems([.. Enumerable.Range(0, 1000)]);

        // Cells are 100 high without spacing and the list is 250 high, so two and a half rows fit,
        // and four cells are active.
        list.JumpTo(index: 500, alignment: 0);
        Assert.Equal(["500", "501", "502", "503"], Shown());

        // The list still stands at row 500 here, so the shorter content must also bring it back to
        // rows that exist.
        list.SetItems([7, 8]);
        Assert.Equal(["7", "8"], Shown());

        // Recycled cells need not be in row order among the children and may be inactive, hence
        // the filter and the sort from the highest position down.
        IEnumerable<string> Shown() => list.Content.Children
            .Where(cell => cell.Active)
            .OrderBy(cell => -cell.Position.Y)
            .Select(cell => cell.Name);
    }

    private sealed class NumberList() : RecyclingList<int>(cellHeight: 100, spacing: 0)
    {
        protected override ListCell<int> CreateCell() => new Cell();

        private sealed class Cell : ListCell<int>
        {
            /// <summary>
            /// The name carries the item, which lets the test read the rows without any label.
            /// </summary>
            public override void UpdateContent(int item) => Name = $"{item}";
        }
    }

    private sealed class Target : SceneObject, IPressHandler, IClickHandler, IDragHandler, IEnterHandler
    {
        private readonly List<string> _journal;

        public Target(string name, List<string> journal) => (Name, _journal, CatchesPointer) = (name, journal, true);

        public void OnPress(PointerEvent pointer) => _journal.Add($"{Name} press");

        public void OnRelease(PointerEvent pointer) => _journal.Add($"{Name} release");

        public void OnClick(PointerEvent pointer) => _journal.Add($"{Name} click");

        public void OnDragStart(PointerEvent pointer) => _journal.Add($"{Name} drag start");

        public void OnDrag(PointerEvent pointer) => _journal.Add($"{Name} drag");

        public void OnDragEnd(PointerEvent pointer) => _journal.Add($"{Name} drag end");

        public void OnEnter(PointerEvent pointer) => _journal.Add($"{Name} enter");

        public void OnExit(PointerEvent pointer) => _journal.Add($"{Name} exit");
    }
}
