/*
 * Converts whole numbers to and from text without regard to the device's regional settings.
 */
using System.Globalization;

namespace Brevane.RemoteConfigs;

/// <summary>Whole numbers; anything else reads as 0.</summary>
public sealed class IntValueConverter : IGenericValueConverter<int>
{
    /// <summary>
    /// " -7 " gives -7, while "2.0", "1,000" and the overflowing "3000000000" give 0.
    /// </summary>
    public int FromString(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string ToString(int value) => value.ToString(CultureInfo.InvariantCulture);
}
