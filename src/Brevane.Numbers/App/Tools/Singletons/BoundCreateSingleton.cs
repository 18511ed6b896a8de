namespace Brevane.Tools;

/// <summary>A plain controller that is made on first use and forgotten when its container is torn down.</summary>
public abstract class BoundCreateSingleton<T> : ILateDisposable where T : BoundCreateSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public static bool HasInstance => _instance is not null;

    public static void BindInstance(Container container, bool asSingle = true, bool nonLazy = true) =>
        BindExtensions.BindInterfacesAndSelfTo(Instance, container, asSingle, nonLazy);

    public virtual void LateDispose()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }
}
