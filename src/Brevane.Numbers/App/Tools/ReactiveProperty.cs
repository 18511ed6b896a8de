namespace Brevane.Tools;

/// <summary>A value that tells its listeners of every assignment, also of one that changes nothing.</summary>
public sealed class ReactiveProperty<T>(T value) : IEquatable<ReactiveProperty<T>>
{
    private T _value = value;

    public ReactiveProperty() : this(default!)
    {
    }

    public event Action<T>? onChangeValue;

    /// <summary>The value the property was made with.</summary>
    public T DefaultValue { get; } = value;

    public T Value
    {
        get => _value;
        set => SetValue(value, withEvent: true);
    }

    public static implicit operator ReactiveProperty<T>(T value) => new(value);

    public static explicit operator T(ReactiveProperty<T> property) => property.Value;

    public void SetValue(T value, bool withEvent)
    {
        _value = value;
        if (withEvent)
            onChangeValue?.Invoke(value);
    }

    /// <summary>Makes <paramref name="callback"/> the only listener.</summary>
    public void OnChangeValue(Action<T>? callback) => onChangeValue = callback;

    public bool Equals(ReactiveProperty<T>? other) =>
        other is not null && EqualityComparer<T>.Default.Equals(Value, other.Value);

    public override bool Equals(object? obj) => Equals(obj as ReactiveProperty<T>);

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;
}
