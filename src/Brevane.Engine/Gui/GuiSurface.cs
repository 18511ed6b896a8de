/*
 * Turns the flat list of controls from a Gui pass into a tree of views and keeps it current. Each
 * frame's pass is compared with the one on show: a change in the sequence of kinds rebuilds the
 * tree, while other changes go only to the views concerned. A click or slide runs a further pass
 * at once through Use, with that control's index as input. Controls and views share one index, so
 * Fill must add exactly one view entry, null for groups and ends, per control.
 */
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>
/// Runs a <see cref="Gui"/> pass in every frame and shows what it declares as a scrolling column of scene objects,
/// each named after its text. They are touched only where a pass differs from the one before.
/// </summary>
public sealed class GuiSurface : Component
{
    private readonly GuiSkin _skin;
    private readonly Action _declare;
    private readonly ColumnLayout _column = new() { Place = Place.Wide(0, margin: GuiSkin.Gap) };
    private readonly List<IGuiView?> _views = [];
    /// <summary>
    /// What the views display now. A pass run by Use writes to the other list, so the next frame
    /// still compares against this one.
    /// </summary>
    private List<GuiControl> _shown = [];
    private List<GuiControl> _declared = [];

    public GuiSurface(GuiSkin skin, Action declare)
    {
        _skin = skin;
        _declare = declare;
        Add(new ScrollArea(_column));
    }

    protected override void OnFrame()
    {
        Gui.Pass(_declare, _declared, input: null);
        if (!HasSameOutline())
            Rebuild();

        for (var i = 0; i < _declared.Count; i++)
        {
            if (i >= _shown.Count || _shown[i] != _declared[i])
                _views[i]?.Show(_declared[i]);
        }

        (_shown, _declared) = (_declared, _shown);
    }

    private static ColumnLayout CreateColumn(float margin) =>
        new() { Place = Place.Wide(0, margin: margin), Spacing = GuiSkin.Gap, Padding = (GuiSkin.Gap, GuiSkin.Gap) };

    private static void ShareWidth(SceneObject row, float margin)
    {
        // Each child is inset by half a gap on both sides, so the row's own margin is half a gap
        // less: with a margin of 5 the row starts at 2.5 and its first child at 5, and neighbours
        // are 5 apart.
        row.Place = Place.Wide(GuiSkin.ControlHeight, margin: margin - GuiSkin.Gap / 2);
        var share = 1f / row.Children.Count;
        foreach (var (index, child) in row.Children.Index())
        {
            child.Place = Place.Fill(GuiSkin.Gap / 2, 0, GuiSkin.Gap / 2, 0) with
            {
                AnchorMin = new Vector2(index * share, 0),
                AnchorMax = new Vector2((index + 1) * share, 1),
            };
        }
    }

    private bool HasSameOutline()
    {
        var isSame = _declared.Count == _shown.Count;
        // Only kinds count: a toggle going from 0 to 1 keeps its view, whereas one more label
        // forces a rebuild.
        for (var i = 0; isSame && i < _shown.Count; i++)
            isSame = _declared[i].Kind == _shown[i].Kind;

        return isSame;
    }

    private void Rebuild()
    {
        foreach (var old in _column.Children)
        {
            old.Active = false;
            old.Destroy();
        }

        // With nothing counted as shown, OnFrame fills in every new view, even where a control
        // equals its predecessor.
        _shown.Clear();
        _views.Clear();
        var page = CreateColumn(margin: 0);
        Fill(page, margin: 0);
        _column.Add(page);
    }

    /// <summary>Gives a group the controls that come next, up to its end.</summary>
    private void Fill(SceneObject group, float margin)
    {
        // The number of view entries is the cursor, shared by nested calls: once a box's Fill has
        // returned at its End, the caller goes on with the control after it.
        while (_views.Count < _declared.Count)
        {
            var index = _views.Count;
            var kind = _declared[index].Kind;
            _views.Add(null);
            switch (kind)
            {
                case GuiControlKind.End:
                    return;
                case GuiControlKind.Box:
                    var box = group.Add(CreateColumn(margin));
                    box.Add(new Shape(_skin.Box, GuiSkin.Radius));
                    Fill(box, GuiSkin.Gap);
                    break;
                case GuiControlKind.Row:
                    var row = group.Add(new SceneObject());
                    Fill(row, margin: 0);
                    // Replaces the places that Fill gave the children, because their shares are
                    // known only when all of them are there.
                    ShareWidth(row, margin);
                    break;
                default:
                    var view =
                        group.Add(CreateView(kind, isInRow: group is not ColumnLayout, value => Use(index, value)));
                    view.Place = Place.Wide(GuiSkin.ControlHeight, margin: margin);
                    _views[index] = (IGuiView)view;
                    break;
            }
        }
    }

    private SceneObject CreateView(GuiControlKind kind, bool isInRow, Action<float> use) => kind switch
    {
        GuiControlKind.Label => new GuiLabel(_skin.Text) { Fit = isInRow ? TextFit.Wrap : TextFit.GrowHeight },
        GuiControlKind.Toggle => new GuiToggle(_skin) { Clicked = () => use(1) },
        GuiControlKind.Slider => new GuiSlider(_skin, use),
        _ => new GuiButton(_skin) { Clicked = () => use(1) },
    };

    // A pass of its own, at once, while the index still means the control that the user saw.
    private void Use(int index, float value) => Gui.Pass(_declare, _declared, (index, value));
}
