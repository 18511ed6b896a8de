namespace Brevane.Screens;

/// <summary>The one static instance of a screen class. The first one created keeps the place while it lives.</summary>
internal static class ScreenInstance<T> where T : IScreen
{
    private static T? _instance;

    public static T? Value
    {
        get => _instance is { IsAlive: true } ? _instance : _instance = Stage.Find<T>();
        set => _instance = value;
    }

    public static void Offer(T screen)
    {
        if (_instance is not { IsAlive: true })
            _instance = screen;
    }

    /// <summary>Lets go of a destroyed screen, which would otherwise keep its whole scene in memory.</summary>
    public static void Withdraw(T screen)
    {
        if (ReferenceEquals(_instance, screen))
            _instance = null;
    }
}
