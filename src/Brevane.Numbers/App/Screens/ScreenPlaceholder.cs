namespace Brevane.Screens;

/// <summary>
/// What a scene holds in place of a screen that may never be shown: only the path of its template. The real screen
/// is loaded under it at most once, and lives as long as the scene. Being a type of its own, the placeholder lets
/// every real screen be whole from its constructor on.
/// </summary>
public sealed class ScreenPlaceholder<T>(string resourcesPath) : Component where T : IScreen
{
    private T? _screen;

    /// <summary>The loaded scene's placeholder for <typeparamref name="T"/>.</summary>
    public static ScreenPlaceholder<T> Current =>
        ScreenRegistry.Placeholders.GetValueOrDefault(typeof(T)) is ScreenPlaceholder<T> { IsAlive: true } current
            ? current
            : throw new InvalidOperationException($"The scene has no placeholder for {typeof(T).Name}.");

    public T Load()
    {
        if (_screen is { IsAlive: true })
            return _screen;

        _screen = Templates.Create<T>(resourcesPath)
            ?? throw new InvalidOperationException($"There is no template of {typeof(T).Name} at '{resourcesPath}'.");
        return Add(_screen);
    }

    public void Show(bool animated = true, bool force = false) => Load().Show(animated, force);

    /// <summary>Does nothing while the screen has never been loaded.</summary>
    public void Hide(bool animated = true, bool force = false) => _screen?.Hide(animated, force);

    protected override void OnCreated() => ScreenRegistry.Placeholders[typeof(T)] = this;
}
