namespace Brevane.Dev;

/// <summary>A choice that is not stored, and so starts at its default in every run.</summary>
public sealed class DebugEnumField<T>(string key, T defaultValue = default)
    : IDebugField<T>(key, defaultValue), IComparable<T>, IComparable<DebugEnumField<T>> where T : struct, Enum
{
    public static implicit operator T(DebugEnumField<T> field) => field.Value;

    public int CompareTo(T other) => Value.CompareTo(other);

    public int CompareTo(DebugEnumField<T>? other) => other is null ? 1 : CompareTo(other.Value);

    protected override T Load() => DefaultValue;

    protected override void Save(T value)
    {
    }
}
