namespace Brevane.Dev;

/// <summary>An on-off switch that is stored under its own name and lasts across runs.</summary>
public sealed class DebugBooleanField : IDebugField<bool>
{
    public DebugBooleanField(string key, bool defaultValue = false) : base(key, defaultValue) => Restore();

    public static implicit operator bool(DebugBooleanField? field) => field is { Value: true };

    protected override bool Load() => Preferences.GetInt(Key, DefaultValue ? 1 : 0) == 1;

    protected override void Save(bool value)
    {
        Preferences.SetInt(Key, value ? 1 : 0);
        Preferences.Save();
    }
}
