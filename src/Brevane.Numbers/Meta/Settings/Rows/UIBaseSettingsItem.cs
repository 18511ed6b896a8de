namespace Brevane.Numbers.Screens.Settings;

/// <summary>One row of the settings, which reads its value through a getter and writes it through a setter.</summary>
public abstract class UIBaseSettingsItem<T> : Component where T : struct
{
    private Func<T>? _getValue;
    private Action<T>? _setValue;

    protected UIBaseSettingsItem() => Place = SettingsCard.RowPlace;

    public event Action<T>? onValueChange;

    public T Value { get; private set; }

    public void Initialize(Func<T> getValue, Action<T> setValue) => (_getValue, _setValue) = (getValue, setValue);

    /// <summary>Shows the getter's value, and sets it again.</summary>
    public void UpdateValue() => SetValue(_getValue?.Invoke() ?? default);

    public virtual void SetValue(T value)
    {
        Value = value;
        onValueChange?.Invoke(value);
        _setValue?.Invoke(value);
    }
}
