namespace Brevane.Engine;

/// <summary>
/// An immediate-mode interface for developer tools. A pass declares every control anew, top to bottom, and a
/// control's call answers with what the user did to it since the pass before.
/// </summary>
public static class Gui
{
    private static List<GuiControl>? _controls;
    private static (int Index, float Value)? _input;
    private static bool _isDisabled;

    /// <summary>Runs one pass and fills <paramref name="controls"/> with what it declared.</summary>
    /// <param name="input">The control of the last pass that was used and, for a slider, its new position.</param>
    public static void Pass(Action declare, List<GuiControl> controls, (int Index, float Value)? input)
    {
        controls.Clear();
        (_controls, _input, _isDisabled) = (controls, input, false);
        Faults.Contain(declare);
        _controls = null;
    }

    public static void Label(string text) => Declare(GuiControlKind.Label, text);

    /// <returns>Whether the button was clicked.</returns>
    public static bool Button(string text) => Declare(GuiControlKind.Button, text) is not null;

    /// <returns>The toggle's new state.</returns>
    public static bool Toggle(string text, bool value) =>
        Declare(GuiControlKind.Toggle, text, value ? 1 : 0) is null ? value : !value;

    /// <returns>The index of the option that is selected now.</returns>
    public static int Grid(int selected, IReadOnlyList<string> options, int columns)
    {
        var chosen = selected;
        for (var first = 0; first < options.Count; first += columns)
        {
            using var row = Row();
            for (var i = first; i < Math.Min(first + columns, options.Count); i++)
            {
                if (Declare(GuiControlKind.Option, options[i], i == selected ? 1 : 0) is not null)
                    chosen = i;
            }
        }

        return chosen;
    }

    /// <returns>The slider's new value.</returns>
    public static float Slider(float value, float min, float max) =>
        Declare(GuiControlKind.Slider, "", (value - min) / (max - min)) is { } share
            ? float.Lerp(min, max, share)
            : value;

    /// <summary>Puts the controls of a <c>using</c> block side by side.</summary>
    public static Scope Row() => Open(GuiControlKind.Row);

    /// <summary>Frames the controls of a <c>using</c> block.</summary>
    public static Scope Box() => Open(GuiControlKind.Box);

    /// <summary>Lets the controls of a <c>using</c> block be used only while a condition holds.</summary>
    public static Scope EnabledIf(bool condition)
    {
        var scope = new Scope(endsGroup: false, _isDisabled);
        _isDisabled |= !condition;
        return scope;
    }

    private static Scope Open(GuiControlKind group)
    {
        Declare(group, "");
        return new Scope(endsGroup: true, _isDisabled);
    }

    private static float? Declare(GuiControlKind kind, string text, float value = 0)
    {
        var controls = _controls ?? throw new InvalidOperationException("Controls are declared only during a pass.");
        controls.Add(new GuiControl(kind, text, value, !_isDisabled));
        return !_isDisabled && _input?.Index == controls.Count - 1 ? _input.Value.Value : null;
    }

    /// <summary>Ends a row, a box or a condition.</summary>
    public readonly ref struct Scope(bool endsGroup, bool wasDisabled)
    {
        public void Dispose()
        {
            _isDisabled = wasDisabled;
            if (endsGroup)
                Declare(GuiControlKind.End, "");
        }
    }
}
