namespace Brevane.Screens;

/// <summary>The one static instance of a screen class. The first screen created keeps the place while it lives.</summary>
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
}
