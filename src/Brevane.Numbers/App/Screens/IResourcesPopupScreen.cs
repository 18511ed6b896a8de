namespace Brevane.Screens;

/// <summary>A popup that is built only when it is first needed, under its <see cref="ScreenPlaceholder{T}"/>.</summary>
public abstract class IResourcesPopupScreen<T> : PopupScreenSingleton<T> where T : IResourcesPopupScreen<T>
{
    /// <summary>The popup, loaded if need be.</summary>
    public static new T Instance => Loaded ?? ScreenPlaceholder<T>.Current.Load();

    /// <summary>The popup if it has been loaded; never loads it.</summary>
    public static T? Loaded => PopupScreenSingleton<T>.Instance;
}
