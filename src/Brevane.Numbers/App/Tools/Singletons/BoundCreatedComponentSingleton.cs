/*
 * Adds container binding to a component singleton, under its own type and its interfaces.
 */
namespace Brevane.Tools;

/// <summary>A component singleton that binding finds or makes.</summary>
public abstract class BoundCreatedComponentSingleton<T> : CreatedComponentSingleton<T>
    where T : BoundCreatedComponentSingleton<T>, new()
{
    /// <summary>
    /// Required makes a missing component, but throws instead once quitting has begun.
    /// </summary>
    public static void BindInstance(Container container, bool asSingle = true, bool nonLazy = true) =>
        BindInstance(Required, container, asSingle, nonLazy);

    public static void BindInstance(T instance, Container container, bool asSingle = true, bool nonLazy = true) =>
        BindExtensions.BindInterfacesAndSelfTo(instance, container, asSingle, nonLazy);
}
