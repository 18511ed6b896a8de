namespace Brevane.Tools;

/// <summary>A scene's one component of its kind, bound into the scene's container.</summary>
public abstract class BoundComponentSingleton<T> : ComponentSingleton<T> where T : BoundComponentSingleton<T>
{
    public static void BindInstance(Container container, bool asSingle = true, bool nonLazy = true) =>
        BindInstance(Required, container, asSingle, nonLazy);

    public static void BindInstance(T instance, Container container, bool asSingle = true, bool nonLazy = true) =>
        BindExtensions.BindInterfacesAndSelfTo(instance, container, asSingle, nonLazy);
}
