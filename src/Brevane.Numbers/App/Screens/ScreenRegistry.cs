namespace Brevane.Screens;

/// <summary>
/// The current screen and placeholder of each screen class. A generic class's statics would serve as well, but these
/// belong to one run: kept here, they are forgotten with the rest of a run's statics, even when its scene never
/// closed.
/// </summary>
internal static class ScreenRegistry
{
    public static Dictionary<Type, IScreen> Screens => field ??= [];

    public static Dictionary<Type, Component> Placeholders => field ??= [];
}
