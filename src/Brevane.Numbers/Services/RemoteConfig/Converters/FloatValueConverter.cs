using System.Globalization;

namespace Brevane.RemoteConfigs;

/// <summary>Finite numbers written with a decimal point; anything else reads as 0.</summary>
public sealed class FloatValueConverter : IGenericValueConverter<float>
{
    public float FromString(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    public string ToString(float value) => value.ToString(CultureInfo.InvariantCulture);
}
