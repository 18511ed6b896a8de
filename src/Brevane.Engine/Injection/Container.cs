using System.Collections.Concurrent;
using System.Reflection;

namespace Brevane.Engine.Injection;

/// <summary>Introduces long-lived objects to each other, and disposes them when their scope ends.</summary>
/// <param name="parent">Asked for whatever this container doesn't hold.</param>
public sealed class Container(Container? parent) : IDisposable
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectionMethods = new();

    private readonly Dictionary<Type, object> _bindings = [];
    private readonly List<object> _owned = [];
    private readonly List<object> _eager = [];
    private readonly List<object> _queued = [];

    /// <summary>Hands out <paramref name="instance"/> for a contract, and disposes it with the container.</summary>
    /// <param name="single">Whether a second binding of the contract is a mistake; otherwise the last one wins.</param>
    /// <param name="eager">Whether the instance is injected ahead of the objects that are merely queued.</param>
    public void Bind(Type contract, object instance, bool single, bool eager)
    {
        if (single && _bindings.ContainsKey(contract))
            throw new InvalidOperationException($"{contract.Name} is bound twice.");

        _bindings[contract] = instance;
        if (!_owned.Contains(instance))
            _owned.Add(instance);

        if (eager)
            _eager.Add(instance);
    }

    public void QueueForInjection(object target) => _queued.Add(target);

    /// <summary>Runs the installers, then injects each bound object once, and after them the other targets.</summary>
    public void Build(IEnumerable<IInstaller> installers, IEnumerable<object>? otherTargets = null)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);

        foreach (var target in _eager.Concat(_queued).Concat(otherTargets ?? []).Distinct().ToList())
            Inject(target);

        _eager.Clear();
        _queued.Clear();
    }

    /// <summary>Disposes the bound objects, last bound first, and then late-disposes them.</summary>
    public void Dispose()
    {
        _owned.Reverse();
        foreach (var disposable in _owned.OfType<IDisposable>())
            Faults.Contain(disposable.Dispose);

        foreach (var disposable in _owned.OfType<ILateDisposable>())
            Faults.Contain(disposable.LateDispose);

        _owned.Clear();
        _bindings.Clear();
    }

    private static MethodInfo[] FindInjectionMethods(Type type)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        if (type.BaseType is null)
            return [];

        var own = type.GetMember("Initialize", MemberTypes.Method, declared)
            .Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false))
            .OrderBy(method => method.MetadataToken)
            .Cast<MethodInfo>();
        return [.. InjectionMethods.GetOrAdd(type.BaseType, FindInjectionMethods), .. own];
    }

    private object Resolve(Type contract) =>
        _bindings.GetValueOrDefault(contract)
        ?? parent?.Resolve(contract)
        ?? throw new InvalidOperationException($"Nothing is bound as {contract.Name}.");

    private void Inject(object target)
    {
        foreach (var method in InjectionMethods.GetOrAdd(target.GetType(), FindInjectionMethods))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
    }
}
