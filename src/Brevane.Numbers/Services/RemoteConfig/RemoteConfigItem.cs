namespace Brevane.RemoteConfigs;

/// <summary>One remote value, as the text that a designer typed or the server sent.</summary>
public sealed class RemoteConfigItem(string? value = null)
{
    public string? StringValue { get; set; } = value;

    public T GetValue<T>() => RemoteConfigConverters.For<T>().FromString(StringValue);
}
