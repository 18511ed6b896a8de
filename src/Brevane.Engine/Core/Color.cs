using System.Globalization;
using SkiaSharp;

namespace Brevane.Engine;

/// <summary>A colour whose channels run from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The perceived brightness, from 0 for black to 1 for white.</summary>
    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>
    /// Reads a colour as a web page writes it: "#" with 3, 4, 6 or 8 hexadecimal digits (RGB, RGBA, RRGGBB or
    /// RRGGBBAA), or one of the web's colour names in any letter case.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = Clear;
        if (text is ['#', .. var digits])
            return TryParseDigits(digits, out color);

        // The names of the system's own window colours are known too, but they are no colours of the web.
        if (text is null || System.Drawing.Color.FromName(text) is not { IsKnownColor: true } named
            || named.IsSystemColor)
        {
            return false;
        }

        color = new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Blends round the colour wheel, so that the way between opposite hues doesn't lead through grey.
    /// </summary>
    public static Color LerpByHue(Color from, Color to, float t)
    {
        if (t >= 1)
            return to;

        from.ToSkia().ToHsv(out var hue, out var saturation, out var value);
        to.ToSkia().ToHsv(out var endHue, out var endSaturation, out var endValue);
        var turn = (endHue - hue + 540) % 360 - 180;
        var blend = SKColor.FromHsv(
            (hue + turn * t + 360) % 360, float.Lerp(saturation, endSaturation, t), float.Lerp(value, endValue, t));
        return new Color(blend.Red / 255f, blend.Green / 255f, blend.Blue / 255f, float.Lerp(from.A, to.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue at a share of its brightness.</summary>
    public Color Dimmed(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static bool TryParseDigits(string digits, out Color color)
    {
        color = Clear;

        // A short form writes each digit once: "#f80" is "#ff8800".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));

        if (digits.Length == 6)
            digits += "ff";

        if (digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (rgba >> shift & 0xff) / 255f;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
