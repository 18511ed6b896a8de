namespace Brevane.Screens;

/// <summary>The one static instance of a screen class. The first one created keeps the place while it lives.</summary>
internal static class ScreenInstance<T> where T : IScreen
{
    public static T? Value
    {
        get => Current is { IsAlive: true } current ? current : Current = Stage.Find<T>();
        set => Current = value;
    }

    private static T? Current
    {
        get => ScreenRegistry.Screens.GetValueOrDefault(typeof(T)) is T screen ? screen : default;
        set
        {
            if (value is null)
                ScreenRegistry.Screens.Remove(typeof(T));
            else
                ScreenRegistry.Screens[typeof(T)] = value;
        }
    }

    public static void Offer(T screen)
    {
        if (Current is not { IsAlive: true })
            Current = screen;
    }

    /// <summary>Lets go of a destroyed screen, which would otherwise keep its whole scene in memory.</summary>
    public static void Withdraw(T screen)
    {
        if (ReferenceEquals(Current, screen))
            Current = default;
    }
}
