namespace Brevane.RemoteConfigs;

/// <summary>The text as it is.</summary>
public sealed class StringValueConverter : IGenericValueConverter<string?>
{
    public string? FromString(string? text) => text;

    public string? ToString(string? value) => value;
}
