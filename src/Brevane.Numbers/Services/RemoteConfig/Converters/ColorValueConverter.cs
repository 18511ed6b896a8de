using System.Globalization;

namespace Brevane.RemoteConfigs;

/// <summary>"#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name; anything else reads as white.</summary>
public sealed class ColorValueConverter : IGenericValueConverter<Color>
{
    public Color FromString(string? text) => text switch
    {
        ['#', .. var digits] => FromDigits(digits),
        not null when System.Drawing.Color.FromName(text) is { IsKnownColor: true } named =>
            Color.Hex(named.ToArgb()).WithAlpha(named.A / 255f),
        _ => Color.White,
    };

    public string ToString(Color value) => value.ToString();

    private static Color FromDigits(string digits)
    {
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));

        if (digits.Length == 6)
            digits += "FF";

        return digits.Length == 8
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
                ? Color.Hex(rgba >> 8).WithAlpha((rgba & 0xff) / 255f)
                : Color.White;
    }
}
