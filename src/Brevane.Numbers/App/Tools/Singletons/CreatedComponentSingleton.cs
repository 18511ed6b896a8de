namespace Brevane.Tools;

/// <summary>A component singleton that is made on first use, unless the application is quitting.</summary>
public abstract class CreatedComponentSingleton<T> : ComponentSingleton<T> where T : CreatedComponentSingleton<T>, new()
{
    /// <summary>The component, found or made; none only after the application has begun to quit.</summary>
    public static new T? Instance => ComponentSingleton<T>.Instance ?? (IsQuit ? null : Scenes.Add(new T()));

    /// <summary>The instance, for code that doesn't run while the application quits.</summary>
    public static new T Required => Instance ?? ComponentSingleton<T>.Required;

    public static bool IsQuit { get; private set; }

    public static void CreateInstance() => Log.Message($"{typeof(T).Name} -> CreateInstance -> Instance = {Instance}");

    protected override void OnApplicationQuit() => IsQuit = true;
}
