using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brevane.Testing;

/// <summary>
/// Makes every run start clean. It notes the static fields of some assemblies before their first run, and puts them
/// back after each: singletons, static events and switches alike, with nothing for their authors to remember.
/// </summary>
/// <remarks>
/// A <c>readonly</c> static is left alone, so it must be a constant or a cache that any run may share. A static list
/// or other object that changes during a run is made on first use: <c>static List&lt;T&gt; All =&gt; field ??= [];</c>
/// </remarks>
internal sealed class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(FieldInfo Field, object? Value)> _initial = [];

    public StaticState(params Assembly[] assemblies)
    {
        var fields = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(WithBaseTypes)
            .Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && !IsGenerated(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral);

        foreach (var field in fields)
        {
            var value = field.GetValue(null);
            if (IsWaitingToBeFilled(value))
            {
                throw new InvalidOperationException(
                    $"{field.DeclaringType}.{field.Name} would carry its items from one run into the next. " +
                    "Make it on first use instead: `static List<T> Items => field ??= [];`.");
            }

            if (!field.IsInitOnly)
                _initial.Add((field, value));
        }
    }

    public void Restore()
    {
        foreach (var (field, value) in _initial)
            field.SetValue(null, value);
    }

    // Each closed generic base, such as a singleton's, has statics of its own.
    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is null ? [type] : WithBaseTypes(type.BaseType).Append(type);

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static bool IsWaitingToBeFilled(object? value) =>
        value is IEnumerable items
        && items.GetType().Namespace == typeof(List<>).Namespace
        && !items.Cast<object>().Any();
}
