namespace Brevane.Dev;

/// <summary>The toggles and selection grids that developer pages draw with.</summary>
public static class GUIExtensions
{
    /// <returns>Whether the toggle was clicked, which flips <paramref name="value"/>.</returns>
    public static bool PrintBoolToggle(string label, ref bool value)
    {
        var clicked = PrintBoolToggle(label, value);
        value ^= clicked;
        return clicked;
    }

    /// <returns>Whether the toggle was clicked.</returns>
    public static bool PrintBoolToggle(string label, bool value) => Gui.Toggle(label, value) != value;

    /// <param name="width">The number of buttons in a row.</param>
    /// <returns>Whether another member was chosen and written to <paramref name="value"/>.</returns>
    public static bool PrintEnumToggle<T>(string label, ref T value, int width) where T : struct, Enum
    {
        if (label.Length > 0)
            Gui.Label(label);

        var current = GetEnumIndex(value);
        var chosen = Gui.Grid(current, GetEnumNames<T>(), width);
        if (chosen == current)
            return false;

        value = GetEnumValue<T>(chosen);
        return true;
    }

    public static IReadOnlyList<string> GetEnumNames<T>() where T : struct, Enum => Members<T>.Names;

    public static IReadOnlyList<T> GetEnumValues<T>() where T : struct, Enum => Members<T>.Values;

    public static int GetEnumIndex<T>(T value) where T : struct, Enum => Array.IndexOf(Members<T>.Values, value);

    public static T GetEnumValue<T>(int index) where T : struct, Enum => GetEnumValues<T>()[index];

    private static class Members<T> where T : struct, Enum
    {
        public static readonly string[] Names = Enum.GetNames<T>();
        public static readonly T[] Values = Enum.GetValues<T>();
    }
}
