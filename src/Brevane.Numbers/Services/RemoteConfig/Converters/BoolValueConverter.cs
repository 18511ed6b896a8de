namespace Brevane.RemoteConfigs;

/// <summary>The word "true" in any letter case; anything else, also "1", reads as false.</summary>
public sealed class BoolValueConverter : IGenericValueConverter<bool>
{
    public bool FromString(string? text) => bool.TryParse(text, out var value) && value;

    public string ToString(bool value) => value ? "true" : "false";
}
