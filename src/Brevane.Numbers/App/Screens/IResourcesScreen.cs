namespace Brevane.Screens;

/// <summary>A full screen that is built on first use, under its <see cref="ScreenPlaceholder{T}"/>.</summary>
public abstract class IResourcesScreen<T>(SceneObject mainObject)
    : ScreenSingleton<T>(mainObject) where T : IResourcesScreen<T>
{
    /// <summary>The screen, loaded if need be.</summary>
    public static new T Instance => Loaded ?? ScreenPlaceholder<T>.Current.Load();

    /// <summary>The screen if it has been loaded; never loads it.</summary>
    public static T? Loaded => ScreenSingleton<T>.Instance;
}
