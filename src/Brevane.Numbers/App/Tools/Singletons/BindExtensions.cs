namespace Brevane.Tools;

/// <summary>The two ways in which the game binds an object. Both queue it for injection.</summary>
public static class BindExtensions
{
    /// <summary>Binds the object as <typeparamref name="T"/> only.</summary>
    public static void BindInstance<T>(T instance, Container container, bool asSingle = true, bool nonLazy = true)
        where T : class
    {
        container.Bind(typeof(T), instance, asSingle, nonLazy);
        container.QueueForInjection(instance);
    }

    /// <summary>Binds the object as <typeparamref name="T"/> and as each of that type's interfaces.</summary>
    public static void BindInterfacesAndSelfTo<T>(
        T instance, Container container, bool asSingle = true, bool nonLazy = true) where T : class
    {
        BindInstance(instance, container, asSingle, nonLazy);

        // Many objects share an interface such as IDisposable, so those bindings are never single.
        foreach (var contract in typeof(T).GetInterfaces())
            container.Bind(contract, instance, single: false, nonLazy);
    }
}
