namespace Brevane.RemoteConfigs;

/// <summary>An HTML colour, as <see cref="Color.TryParseHtml"/> reads it; anything else reads as white.</summary>
public sealed class ColorValueConverter : IGenericValueConverter<Color>
{
    public Color FromString(string? text) => Color.TryParseHtml(text, out var color) ? color : Color.White;

    public string ToString(Color value) => value.ToString();
}
