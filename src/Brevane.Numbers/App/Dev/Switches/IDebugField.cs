/*
 * Keeps one keyed value in memory and leaves its storage to subclasses; each set saves first and
 * then notifies listeners, even when the value is unchanged.
 */
namespace Brevane.Dev;

/// <summary>A switch that testers set in the developer overlay.</summary>
public abstract class IDebugField<T>(string key, T defaultValue)
{
    private T _value = defaultValue;

    public event Action<T>? onChangeValue;

    public string Key { get; } = key;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Save(value);
            onChangeValue?.Invoke(value);
        }
    }

    protected T DefaultValue { get; } = defaultValue;

    protected abstract void Save(T value);

    protected abstract T Load();

    /// <summary>
    /// Writes the field directly, so loading neither saves nor raises the event.
    /// </summary>
    protected void Restore() => _value = Load();
}
