/*
 * Collects log entries through a subscription that lasts while the component is enabled, and
 * builds its overlay only when opened. Remember just queues an entry and counts it as unshown;
 * OnFrame later makes rows for that many of the newest entries, so no rows are built while the
 * console is closed. Closing destroys the overlay but keeps the entries, and opening again marks
 * them all as unshown.
 */
using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>
/// The log inside the game. It remembers the latest entries for as long as it is enabled, and while it is open it
/// shows them over the whole screen and follows the newest.
/// </summary>
public sealed class LogConsole(GuiSkin skin, int order, Vector2 referenceSize) : Component
{
    private const int Capacity = 200;
    private const int LongestText = 2000;
    private const float Margin = 2 * GuiSkin.Gap;
    /// <summary>
    /// This is 32 + 2 * 10 = 52. The buttons have their middle 26 down, which leaves 10 above and
    /// below them.
    /// </summary>
    private const float HeaderHeight = GuiSkin.ControlHeight + 2 * Margin;

    private readonly Queue<LogEntry> _entries = [];
    private readonly Queue<SceneObject> _rows = [];
    private ScrollArea? _list;
    private int _unshown;

    public void Open()
    {
        if (_list is not null)
            return;

        _list = new ScrollArea(new ColumnLayout { Place = Place.Wide(0, margin: Margin), Spacing = GuiSkin.Gap })
        {
            Place = Place.Fill(0, HeaderHeight, 0, Margin),
        };
        Add(new Canvas(order)
        {
            ReferenceSize = referenceSize,
            Children =
            [
                new Shape(skin.Background.WithAlpha(1)) { CatchesPointer = true },
                new GuiButton(skin, "Close")
                {
                    Place = Place.TopLeft(100, GuiSkin.ControlHeight, Margin + 50, HeaderHeight / 2),
                    Clicked = Close,
                },
                new GuiButton(skin, "Clear")
                {
                    Place = Place.TopRight(100, GuiSkin.ControlHeight, Margin + 50, HeaderHeight / 2),
                    Clicked = Clear,
                },
                new Label(skin.ButtonText)
                {
                    Place = Place.Top(160, GuiSkin.ControlHeight, HeaderHeight / 2),
                    Text = "Log",
                },
                _list,
            ],
        });
        _unshown = _entries.Count;
    }

    protected override void OnEnabled() => Log.onEntry += Remember;

    protected override void OnDisabled() => Log.onEntry -= Remember;

    protected override void OnFrame()
    {
        if (_list is null || _unshown == 0)
            return;

        // Measured before the rows are added, since they move the end. Only a list already within
        // 1 of its end follows the newest entry; one that was scrolled up isn't made to jump.
        var isAtEnd = _list.Content.Position.Y >= _list.MaxOffset - 1;
        foreach (var entry in _entries.TakeLast(_unshown).ToList())
            _rows.Enqueue(_list.Content.Add(CreateRow(entry)));

        _unshown = 0;
        // With 200 rows and 3 new ones there are 203, so the 3 oldest go, as their entries did.
        KeepRows(Capacity);
        if (isAtEnd)
            _list.JumpTo(float.MaxValue);
    }

    private static GuiLabel CreateText(string text, TextStyle style)
    {
        var label = new GuiLabel(style) { Place = Place.Wide(0, margin: GuiSkin.Gap), Fit = TextFit.GrowHeight };
        label.Show((text.Length > LongestText ? text[..LongestText] + "…" : text).ReplaceLineEndings("\n").TrimEnd());
        return label;
    }

    private void Remember(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (_entries.Count > Capacity)
            _entries.Dequeue();

        // The cap matters when old entries drop out, and after Clear, which leaves this count
        // alone: with 3 unshown at the clear, the next entry gives min(4, 1) = 1.
        _unshown = Math.Min(_unshown + 1, _entries.Count);
    }

    private void Close()
    {
        // The list's parent is the canvas, so the header and the rows go with it, and the queue of
        // rows only needs emptying.
        _list?.Parent?.Destroy();
        _list = null;
        _rows.Clear();
    }

    private void Clear()
    {
        _entries.Clear();
        KeepRows(0);
        _list?.JumpTo(0);
    }

    private void KeepRows(int count)
    {
        while (_rows.Count > count)
        {
            var row = _rows.Dequeue();
            row.Active = false;
            row.Destroy();
        }
    }

    private ColumnLayout CreateRow(LogEntry entry)
    {
        var color = entry.Type switch
        {
            LogType.Log => skin.Text.Color,
            LogType.Warning => skin.Warning,
            _ => skin.Error,
        };
        var row = new ColumnLayout
        {
            Padding = (GuiSkin.Gap, GuiSkin.Gap),
            Children =
            [
                new Shape(skin.Box, GuiSkin.Radius),
                CreateText(entry.Message, skin.Text with { Color = color }),
            ],
        };
        // Reading the trace is what turns it into text, so the console pays for that only when an
        // entry gets a row.
        if (entry.StackTrace is { Length: > 0 } stack)
            row.Add(CreateText(stack, skin.SmallPrint));

        return row;
    }
}
