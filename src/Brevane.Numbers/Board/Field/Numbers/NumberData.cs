using System.Collections.Frozen;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Data;

/// <summary>What the player sees of an exponent: the block's short text and its colour.</summary>
public static class NumberData
{
    private const int LastExactPow = 13;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q", "QI", "Sx", "Sp", "Oi"];

    /// <summary>The text of every exponent from 1 to 100.</summary>
    public static readonly FrozenDictionary<int, string> Dict =
        Enumerable.Range(1, BaseFieldCellData.MaxNumPow).ToFrozenDictionary(pow => pow, GetText);

    public static readonly IReadOnlyList<Color> NumbersColors = Array.ConvertAll(
    [
        0x7cdada, 0xbfd878, 0x7165ba, 0xd577a2, 0x76d7aa, 0x579abc, 0xd678d6, 0xa55669, 0x7488e8, 0x9471d9, 0xddc76c,
        0xbc5e5e, 0x5eaabf, 0x934885, 0xff9e88, 0x8c4793, 0x6b73ce, 0xdb8372, 0x56baba, 0xe5767e, 0xd3667a, 0x86aa52,
        0x545aa8, 0xef83a0, 0xdbb687, 0x61c9b5, 0xd66767, 0x68addd, 0xefbbc2, 0xb55578, 0x458b9b, 0xff948f, 0xe8a970,
    ], Color.Hex);

    /// <summary>The colour of an exponent. After the last colour the list starts over.</summary>
    public static Color GetColorForNum(int num)
    {
        var index = (num - 1) % NumbersColors.Count;
        if (index >= 0)
            return NumbersColors[index];

        Log.Error($"GetColorForNum -> bad index {num}, colorsCount - {NumbersColors.Count}");
        return new Color(1, 0, 0);
    }

    /// <summary>Reads an HTML colour, as <see cref="Color.TryParseHtml"/> does; anything else is clear.</summary>
    public static Color ParseColorCode(string code) => Color.TryParseHtml(code, out var color) ? color : Color.Clear;

    private static string GetText(int pow)
    {
        if (pow == BaseFieldCellData.MaxNumPow)
            return "Inf";

        var value = Math.ScaleB(1, pow);
        var thousands = pow <= LastExactPow ? 0 : (int)Math.Log10(value) / 3;
        return $"{(int)Math.Round(value / Math.Pow(1000, thousands))}{Suffixes[thousands]}";
    }
}
